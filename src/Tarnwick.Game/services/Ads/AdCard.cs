/*
 * Shows a card with a countdown and reports once, on closing, whether the time had run out. Show
 * stops the game clock and EveryFrame counts down in real time; Close restores the clock, destroys
 * the card and then reports.
 */
namespace Tarnwick.Game;

/// <summary>Stands in for an ad on a desktop. It holds the game still, and always says when it has closed.</summary>
sealed class AdCard : Component
{
    internal string[] _hints = [];
    internal Text _hint = null!;
    internal Image _progress = null!;
    internal Text _seconds = null!;
    internal Text _closeCaption = null!;

    Action<bool>? _onClosed;
    float _secondsToWatch;
    float _secondsLeft;
    float _timeScaleBefore;

    /// <param name="onClosed">Hears whether the card was watched for the whole time.</param>
    public void Show(float secondsToWatch, Action<bool> onClosed)
    {
        Object.SurviveSceneLoads();
        _onClosed = onClosed;
        _secondsLeft = _secondsToWatch = secondsToWatch;
        // _hints must hold at least one key, or the index fails.
        _hint.Key = _hints[Rng.Range(0, _hints.Length)];
        (_timeScaleBefore, Time.Scale) = (Time.Scale, 0);
        Redraw();
    }

    public void Close()
    {
        if (_onClosed is not { } report)
            return;

        // Clearing the callback first makes a second Close do nothing, so the report comes once.
        _onClosed = null;
        Time.Scale = _timeScaleBefore;
        Object.Destroy();
        report(_secondsLeft <= 0);
    }

    protected override void EveryFrame()
    {
        if (_secondsLeft <= 0)
            return;

        // Real time is needed here, because Show has set the time scale to 0.
        _secondsLeft -= Time.RealDelta;
        Redraw();
    }

    void Redraw()
    {
        var isWaiting = _secondsLeft > 0;
        _progress.Object.SetActive(isWaiting);
        _closeCaption.Key =
            isWaiting ? "AdCard_Skip"
            : _secondsToWatch > 0 ? "AdCard_Collect"
            : "AdCard_Close";
        if (!isWaiting)
            return;

        // With 3 of 5 seconds left the bar stands at 0.6. The divisor cannot be 0 here, as time
        // left means there was time to watch.
        _progress.FillAmount = _secondsLeft / _secondsToWatch;
        // Rounded up, so 4.2 seconds read as 5 and the number never shows 0 while waiting.
        _seconds.Value = ((int)MathF.Ceiling(_secondsLeft)).ToString();
    }
}
