/*
 * Fills its texts at start from the keys its subclass passes in, and turns the exit button into an
 * event that MiniGame listens to during an attempt.
 */
namespace Tarnwick.Game;

/// <summary>A puzzle's title, rules and way out.</summary>
abstract class MiniGameUI(LocalizationIDs header, LocalizationIDs rules) : Component
{
    internal Text _header = null!;
    internal Text _rules = null!;
    internal Text _exit = null!;

    public event Action? OnExitMiniGamePressed;

    public void OnExitMiniGameButtonPress() => OnExitMiniGamePressed?.Invoke();

    protected override void WhenStarted()
    {
        _exit.Value = LocalizationIDs.Menu_Main_ExitGame.Text();
        _header.Value = header.Text();
        _rules.Value = rules.Text();
    }
}
