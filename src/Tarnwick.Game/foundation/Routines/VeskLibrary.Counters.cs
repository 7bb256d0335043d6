/*
 * Fills images and counts numbers in texts over time. The fills hand their target and timing to
 * Number, the two timers share CountDown, and NumberToExponent shortens large values.
 * ChangeNumberSmooth and CountDown advance once a frame and end early if their target is gone.
 */
namespace Tarnwick.Game;

// Fills, timers and numbers.
static partial class VeskLibrary
{
    const float FillTolerance = 0.001f;
    const string ThousandsSuffixes = "KMBTQ";

    public static Routine SmoothFillAmount(Image img, float am, float time) =>
        Number(img, Dial.Fill, am, time, Until.Within, FillTolerance);

    public static Routine SmoothFillerAmount(Image img, float from, float to, float time) =>
        Number(img, Dial.Fill, to, time, from: from);

    public static Routine SmoothFillerAmountWithDelay(Image img, float from, float to, float time, float delayTime) =>
        Number(img, Dial.Fill, to, time, delay: delayTime, from: from);

    public static Routine TimeToText(Text s, float time) => CountDown(s, time, asClock: true);

    public static Routine ReloadingTimer(Text s, float time) => CountDown(s, time, asClock: false);

    /// <summary>Each frame covers one <paramref name="del"/>th of the remaining way, plus one.</summary>
    public static Routine ChangeNumberSmooth(SceneObject t, float from, float to, float del = 10)
    {
        // False for equal values and for NaN, so NaN ends the loop at once.
        while (IsThere(t) && (from < to || from > to))
        {
            // From 0 to 100 with del 10 the first frame reaches 11, the next 20.9. The extra one
            // keeps the last stretch from slowing forever.
            from += (to - from) / del + Math.Sign(to - from);
            // Snaps when less than 2 away, so the fixed step cannot swing past the goal and back.
            if (Math.Abs(to - from) < 2)
                from = to;
            t.Require<Text>().Value = $"{(long)from}";
            yield return Wait.NextFrame;
        }
    }

    /// <summary>1500 reads "1.5K".</summary>
    public static string NumberToExponent(float i)
    {
        // Written as a negation so that NaN also ends up here, with negatives and 1000 itself.
        if (!(i > 1000) || float.IsInfinity(i))
            return WholeNumber(i);
        // The logarithm is cut to a whole number before the division: 25,000,000 gives 7, then 2,
        // so "25.0M".
        var thousands = (int)Math.Log10(i) / 3;
        var mantissa = i / Math.Pow(1000, thousands);
        return thousands <= ThousandsSuffixes.Length
            ? $"{mantissa:F1}{ThousandsSuffixes[thousands - 1]}"
            : $"{mantissa:F1}";
    }

    /// <summary>Rounded, and never "-0".</summary>
    public static string WholeNumber(float value) => $"{MathF.Round(value, MidpointRounding.AwayFromZero) + 0f:F0}";

    /// <param name="asClock">Shows minutes and seconds, else the whole seconds left; the text is written anew only when that changes.</param>
    static Routine CountDown(Text text, float seconds, bool asClock)
    {
        // NaN differs from every number, so the first frame always writes the text.
        var shown = float.NaN;
        while (IsThere(text) && seconds > 0)
        {
            // 75.4 seconds show as "01:15" on the clock and as "75" otherwise; 2.5 rounds up to
            // "3".
            var now = asClock ? (int)seconds : MathF.Round(seconds, MidpointRounding.AwayFromZero);
            if (now != shown)
                (shown, text.Value) = (now, asClock ? $"{(int)now / 60 % 60:00}:{(int)now % 60:00}" : WholeNumber(now));
            // When the time runs out the loop just ends, and the last text stays.
            seconds -= Time.Delta;
            yield return Wait.NextFrame;
        }
    }
}
