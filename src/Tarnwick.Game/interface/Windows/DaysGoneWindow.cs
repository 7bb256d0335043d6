namespace Tarnwick.Game;

/// <summary>A notice that days have passed.</summary>
sealed class DaysGoneWindow : Window
{
    public void OnOKButtonClicked() => Hide();
}
