namespace Tarnwick.Game;

/// <summary>The lighting at a moment between two key frames.</summary>
readonly record struct DayNightSetting(DayNightSettingSO From, DayNightSettingSO To, float LerpValue)
{
    public Color Blend(Func<DayNightSettingSO, Color> value) => Color.Lerp(value(From), value(To), LerpValue);

    public float Blend(Func<DayNightSettingSO, float> value) => Maths.Lerp(value(From), value(To), LerpValue);
}
