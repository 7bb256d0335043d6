/*
 * Paints the player's health as a coloured bar and offers a refill for a rewarded video when it
 * runs low. Readings come from HealthController.OnChange while the view is enabled, or are fetched
 * by ReadHealth, and both ways end in UpdateView, which paints the bar and then lets CheckRefill
 * decide on the offer. A reward that was earned returns through OnRefillRV, which starts the
 * cooldown and raises OnRVRefillHealth; the view itself changes no health.
 */
namespace Tarnwick.Game;

sealed class HealthView : Component, ITutoriable
{
    /// <summary>After the scene's load, whose change of health nobody hears.</summary>
    const float FirstReadingSeconds = 0.3f;

    internal SceneObject _healthBar = null!;
    internal Image _healthFiller = null!;
    internal RefillOffer _refillHealthButton = null!;
    internal Color _fullColor;
    internal Color _mediumColor;
    internal Color _lowColor;

    /// <summary>
    /// So far in the past that any cooldown has run out, which lets the first offer come without a
    /// wait.
    /// </summary>
    float _lastRefillTime = float.MinValue;

    public static event Action? OnRVRefillHealth;
    public static event Action<Vector3, string>? OnDescriptionClick;

    public void UpdateView(float relative)
    {
        _healthFiller.FillAmount = relative;
        _healthFiller.Color = Color.Gauge(_lowColor, _mediumColor, _fullColor, relative);
        CheckRefill(relative);
    }

    public void OnHealthViewClick()
    {
        OnDescriptionClick?.Invoke(_healthBar.Position, LocalizationIDs.Description_Health.Text());
        this.Tap(_healthBar);
    }

    public void OnRefillButtonClick() => _refillHealthButton.Take(RewardedPlacementTypes.RefillHealth, OnRefillRV);

    public void Show() => _healthBar.SetActive(true);

    public void Hide() => _healthBar.SetActive(false);

    public void OnStartTutorial() => Hide();

    public void OnUpdateTutorialState(TutorialStateSetting setting)
    {
        _healthBar.SetActive(setting.UI._isHealthbarEnabled);
        ReadHealth();
    }

    public void OnFinishTutorial() { }

    protected override void WhenEnabled()
    {
        HealthController.OnChange += UpdateView;
        StartRoutine(this.DoAfterSeconds(ReadHealth, FirstReadingSeconds));
    }

    /// <summary>
    /// The event is static and would keep calling a disabled view if the handler stayed on it.
    /// </summary>
    protected override void WhenDisabled() => HealthController.OnChange -= UpdateView;

    void ReadHealth()
    {
        if (PlayerManager.Instance is { } player)
            UpdateView(player.Health.GetNormalizedHealth());
    }

    void CheckRefill(float relative)
    {
        if (!_refillHealthButton.IsAllowed(Difficulties.Normal) || !RefillOffer.CanBeWatched)
            return;
        var ads = AdsSystem.Instance.Settings;
        // Judged only when health is read: with a limit of 0.3 and a cooldown of 60, health of
        // 0.25 read 50 seconds after a reward keeps the button away, and the next reading after 60
        // brings it in.
        _refillHealthButton.Slide(
            relative <= ads.HealthRefillMinValue && Time.Now - _lastRefillTime >= ads.HealthRefillCooldown
        );
    }

    void OnRefillRV()
    {
        _lastRefillTime = Time.Now;
        OnRVRefillHealth?.Invoke();
    }
}
