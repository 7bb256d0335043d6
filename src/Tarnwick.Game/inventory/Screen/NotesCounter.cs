namespace Tarnwick.Game;

/// <summary>Counts the notes found and the notes read, across scenes and runs.</summary>
sealed class NotesCounter
{
    public const string ViewedNotes = "ViewedNotes";
    public const string TotalNotes = "TotalNotes";

    int _currentViewedNotes;
    int _totalNotesCount = 1;

    /// <summary>A new game starts with father's note unread.</summary>
    public NotesCounter()
    {
        if (!Preferences.Has(ViewedNotes))
            Store();
        _currentViewedNotes = Preferences.GetInt(ViewedNotes);
        _totalNotesCount = Preferences.GetInt(TotalNotes);
    }

    public bool HasUnread => _currentViewedNotes < _totalNotesCount;

    public void CountFound()
    {
        _totalNotesCount++;
        Store();
    }

    public void CountRead()
    {
        _currentViewedNotes = Math.Min(_currentViewedNotes + 1, _totalNotesCount);
        Store();
    }

    void Store()
    {
        Preferences.SetInt(ViewedNotes, _currentViewedNotes);
        Preferences.SetInt(TotalNotes, _totalNotesCount);
    }
}
