namespace Tarnwick.Game;

sealed class RateGamePanel : Window
{
    const int LeastStarsForReview = 4;

    internal Image[] _starButtons = [];
    internal Picture _starOn = null!;
    internal Picture _starOff = null!;

    int _currentStarCount;

    public static event Action? OnRateComplete;

    public override void Init()
    {
        base.Init();
        StarClick(_starButtons.Length);
    }

    public void StarClick(int starCount)
    {
        _currentStarCount = starCount;
        for (var i = 0; i < _starButtons.Length; i++)
        {
            _starButtons[i].Picture = i < starCount ? _starOn : _starOff;
            _starButtons[i].Object.Require<Animator>().Enabled = i < starCount;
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
