namespace Tarnwick.Game;

/// <summary>Signal smoke over the first supplies, from the choice of difficulty until the player walks up.</summary>
sealed class ContainerSmoke : Component, IEventable, ITriggerListener
{
    const string ReachedKey = "ContainterSmoke";

    internal SceneObject _fx = null!;

    public void SetEvents() => DifficultyWindow.OnSetDifficulty += Light;

    public void ClearEvents() => DifficultyWindow.OnSetDifficulty -= Light;

    public void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Get<PlayerManager>() == null || Preferences.Has(ReachedKey))
            return;
        Preferences.SetInt(ReachedKey, 1);
        _fx.SetActive(false);
    }

    void Light() => _fx.SetActive(true);
}
