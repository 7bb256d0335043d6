namespace Tarnwick.Game;

/// <summary>The HUD's one health bar, for whatever is being chopped.</summary>
sealed class BreakableView : Component
{
    const float PopSeconds = 0.2f;

    internal Canvas _canvas = null!;
    internal Image _healthFiller = null!;
    internal Text _objectName = null!;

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

    public void Show() => _canvas.Enabled = true;

    public void Hide() => _canvas.Enabled = false;

    protected override void WhenCreated() => Hide();
}
