namespace Tarnwick.Game;

sealed class RateGamePanel : TopWindow
{
    const int LeastStarsForReview = 4;

    internal Image[] _starButtons = [];
    internal Picture _starOn = null!;
    internal Picture _starOff = null!;

    Animator[] _starsAnimator = [];
    int _currentStarCount;

    public static event Action? OnRateComplete;

    public override void Init()
    {
        base.Init();
        _starsAnimator = [.. _starButtons.Select(star => star.Object.Require<Animator>())];
        StarClick(_starButtons.Length);
    }

    public void StarClick(int starCount)
    {
        _currentStarCount = starCount;
        for (var i = 0; i < _starButtons.Length; i++)
        {
            _starButtons[i].Picture = i < starCount ? _starOn : _starOff;
            _starsAnimator[i].Enabled = i < starCount;
        }
    }

    public void SubmitButtonClick()
    {
        if (_currentStarCount >= LeastStarsForReview)
            StartRoutine(StoreReview.Ask());
        Settings.Instance.Data.RateDone = true;
        Finish();
    }

    public void LaterClick() => Finish();

    void Finish()
    {
        OnRateComplete?.Invoke();
        Hide();
    }
}
