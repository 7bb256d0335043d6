namespace Tarnwick.Game;

/// <summary>A trigger around the player that outlines the pick-ups inside it.</summary>
sealed class OutlineCollectableHandler : Component, ITriggerListener
{
    // By then the save has said which of them are already taken.
    const float StartDelaySeconds = 1;

    internal Collider _collider = null!;

    readonly List<Outline> _outlineList = [];

    public void WhenTriggerEntered(Collider other)
    {
        if (
            other.Object.Get<Outline>() is not { } outline
            || other.Object.Get<CollectableResource>() is not { IsCollected: false }
        )
            return;
        if (!_outlineList.Contains(outline))
            _outlineList.Add(outline);
        outline.EnableOutline();
    }

    public void WhenTriggerExited(Collider other)
    {
        if (other.Object.Get<Outline>() is { } outline && _outlineList.Remove(outline))
            outline.DisableOutline();
    }

    protected override void WhenStarted()
    {
        _collider.Enabled = false;
        StartRoutine(VeskLibrary.ActivateCollider(_collider, StartDelaySeconds, true));
    }
}
