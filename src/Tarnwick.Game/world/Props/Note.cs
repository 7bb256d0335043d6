namespace Tarnwick.Game;

/// <summary>A notice that is read where it hangs.</summary>
sealed class Note : Component
{
    internal NoteData _data = null!;

    public NoteData Data => _data;
}
