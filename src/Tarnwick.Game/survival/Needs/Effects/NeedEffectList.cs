namespace Tarnwick.Game;

sealed class NeedEffectList
{
    public List<NeedEffectConfig> Effects { get; init; } = [];

    public void Init()
    {
        Effects.Sort((a, b) => a.NormalizedValue.CompareTo(b.NormalizedValue));
        Effects.ForEach(entry => entry.IsApplied = false);
    }

    /// <summary>Applies what has become due and reverts what no longer is. A value on a threshold counts as below it.</summary>
    public void Update(PlayerManager player, float value, bool isDueAbove)
    {
        foreach (var entry in Effects)
        {
            var isDue = value > entry.NormalizedValue == isDueAbove;
            if (isDue == entry.IsApplied)
                continue;
            if (isDue)
                entry.Effect.Apply(player);
            else
                entry.Effect.Revert(player);
            entry.IsApplied = isDue;
        }
    }
}
