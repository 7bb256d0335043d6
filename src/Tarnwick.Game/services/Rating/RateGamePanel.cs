/*
 * Asks the player for a star rating and passes high ones on to the store's own dialog. Init resets
 * the window with all stars lit, StarClick changes the choice, and SubmitButtonClick or LaterClick
 * ends it through Finish. The later button's Interactable state doubles as the record of whether
 * an answer is still awaited.
 */
namespace Tarnwick.Game;

sealed class RateGamePanel : TopWindow
{
    const int LeastStarsForReview = 4;

    internal Text _headerText = null!;
    internal Text _descText = null!;
    internal Button _laterButton = null!;
    internal Text _laterText = null!;
    internal Button _submitButton = null!;
    internal Text _submitText = null!;
    internal Image[] _starButtons = [];
    internal Picture _starOn = null!;
    internal Picture _starOff = null!;

    Animator[] _starsAnimator = [];
    int _currentStarCount;

    public static event Action? OnRateComplete;

    public override void Init()
    {
        base.Init();
        // Must precede StarClick, which copies this state to the submit button; the animators must
        // be collected before it too.
        _laterButton.Interactable = true;
        _starsAnimator = [.. _starButtons.Select(star => star.Object.Require<Animator>())];
        StarClick(_starButtons.Length);
        _headerText.Key = nameof(LocalizationIDs.Rate_Header);
        _descText.Key = nameof(LocalizationIDs.Rate_Desc);
        _laterText.Key = nameof(LocalizationIDs.Rate_Later);
        _submitText.Key = nameof(LocalizationIDs.Rate_Submit);
    }

    /// <summary>
    /// The count is one-based and the stars zero-based: a count of 3 lights stars 0 to 2.
    /// </summary>
    public void StarClick(int starCount)
    {
        _currentStarCount = starCount;
        _submitButton.Interactable = IsWaitingForAnswer;
        for (var i = 0; i < _starButtons.Length; i++)
        {
            _starButtons[i].Picture = i < starCount ? _starOn : _starOff;
            _starsAnimator[i].Enabled = i < starCount;
        }
    }

    public void SubmitButtonClick()
    {
        if (!IsWaitingForAnswer)
            return;

        if (_currentStarCount >= LeastStarsForReview)
            StartRoutine(StoreReview.Ask());
        // Set before Finish, because Finish raises OnRateComplete and RateApp saves the settings
        // in that handler.
        Settings.Instance.Data.RateDone = true;
        Finish();
    }

    public void LaterClick()
    {
        if (IsWaitingForAnswer)
            Finish();
    }

    // The window takes one answer: a second click while it closes would ask the store twice.
    bool IsWaitingForAnswer => _laterButton.Interactable;

    void Finish()
    {
        _laterButton.Interactable = _submitButton.Interactable = false;
        OnRateComplete?.Invoke();
        Hide();
    }
}
