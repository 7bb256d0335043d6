namespace Tarnwick.Game;

/// <summary>The HUD's one health bar, for whatever is being chopped.</summary>
sealed class BreakableView : Component
{
    const float PopSeconds = 0.2f;
    const float LingerSeconds = 2;

    internal Canvas _canvas = null!;
    internal Image _healthFiller = null!;
    internal Text _objectName = null!;

    float _lastWantedTime;

    public void Init(string name, float health)
    {
        _objectName.Value = name;
        _healthFiller.FillAmount = health;
    }

    public void UpdateView(float health)
    {
        _healthFiller.FillAmount = health;
        if (Object.ActiveInHierarchy)
            StartRoutine(VeskLibrary.PopScale(Object, PopSeconds, oneAsNormal: true));
    }

    public void Show() => (_canvas.Enabled, _lastWantedTime) = (true, Time.Now);

    public void Hide() => _canvas.Enabled = false;

    protected override void WhenCreated() => Hide();

    // Dead trees and carcasses do not put the bar away when he turns from them, and it must not hang there for good.
    protected override void EveryFrame()
    {
        if (!_canvas.Enabled)
            return;
        if (PlayerManager.Instance?.Body.BreakTarget != null)
            _lastWantedTime = Time.Now;
        else if (Time.Now - _lastWantedTime > LingerSeconds)
            Hide();
    }
}
