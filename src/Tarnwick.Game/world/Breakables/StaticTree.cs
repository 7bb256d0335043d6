namespace Tarnwick.Game;

/// <summary>A tree that yields its wood but never falls.</summary>
sealed class StaticTree : BreakableObject
{
    protected override void OnLoadDestroyed() { }

    protected override void Loss() { }
}
