namespace Tarnwick.Game;

/// <summary>
/// The game saves by itself, also when the player wakes half dead. So that such a save is no dead end,
/// whoever goes back to it after dying has strength enough to reach a fire or a meal.
/// </summary>
static class SecondWind
{
    const float LeastHealth = 0.4f;
    const float LeastNeed = 0.25f;

    public static void GrantAtNextLoad()
    {
        SaveSystem.OnFinishLoading -= Grant;
        SaveSystem.OnFinishLoading += Grant;
    }

    static void Grant()
    {
        SaveSystem.OnFinishLoading -= Grant;
        var health = PlayerManager.Instance.Health;
        health.LoadHealth(MathF.Max(health.CurrentValue, LeastHealth * health.GetMaxHealth()));
        foreach (var need in SaveSystem.Instance._objectWithSaveList.OfType<Need>())
            if (need.GetNormalizedValue() < LeastNeed)
                need.Set(LeastNeed);
    }
}
