namespace Tarnwick.Game;

// Fills, timers and numbers.
static partial class VeskLibrary
{
    const float FillTolerance = 0.001f;
    const string ThousandsSuffixes = "KMBTQ";

    public static Routine SmoothFillAmount(Image img, float am, float time) =>
        Number(img, () => img.FillAmount, fill => img.FillAmount = fill, am, time, FartherThan(FillTolerance, am));

    public static Routine SmoothFillerAmount(Image img, float from, float to, float time) =>
        Over(img, time, progress => img.FillAmount = float.Lerp(from, to, progress));

    public static Routine SmoothFillerAmountWithDelay(Image img, float from, float to, float time, float delayTime) =>
        Delayed(delayTime, SmoothFillerAmount(img, from, to, time));

    public static Routine TimeToText(Text s, float time) =>
        CountDown(s, time, left => (int)left, shown => $"{(int)shown / 60 % 60:00}:{(int)shown % 60:00}");

    public static Routine ReloadingTimer(Text s, float time) =>
        CountDown(s, time, left => MathF.Round(left, MidpointRounding.AwayFromZero), WholeNumber);

    /// <summary>Each frame covers one <paramref name="del"/>th of the remaining way, plus one.</summary>
    public static Routine ChangeNumberSmooth(SceneObject t, float from, float to, float del = 10) =>
        Repeat(
            t,
            () => from < to || from > to,
            () =>
            {
                from += (to - from) / del + Math.Sign(to - from);
                if (Math.Abs(to - from) < 2)
                    from = to;
                t.Require<Text>().Value = $"{(long)from}";
            }
        );

    /// <summary>1500 reads "1.5K".</summary>
    public static string NumberToExponent(float i)
    {
        if (!(i > 1000) || float.IsInfinity(i))
            return WholeNumber(i);
        var thousands = (int)Math.Log10(i) / 3;
        var mantissa = i / Math.Pow(1000, thousands);
        return thousands <= ThousandsSuffixes.Length
            ? $"{mantissa:F1}{ThousandsSuffixes[thousands - 1]}"
            : $"{mantissa:F1}";
    }

    /// <summary>Rounded, and never "-0".</summary>
    public static string WholeNumber(float value) => $"{MathF.Round(value, MidpointRounding.AwayFromZero) + 0f:F0}";

    /// <param name="shownOf">What the text shows of the seconds left; the text is written anew only when that changes.</param>
    static Routine CountDown(Text text, float seconds, Func<float, float> shownOf, Func<float, string> format)
    {
        var shown = float.NaN;
        return Repeat(
            text,
            () => seconds > 0,
            () =>
            {
                if (shownOf(seconds) is var now && now != shown)
                    (shown, text.Value) = (now, format(now));
                seconds -= Time.Delta;
            }
        );
    }
}
