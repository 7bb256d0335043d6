/*
 * Writes the version reported by the app into its label once, at start.
 */
namespace Tarnwick.Game;

sealed class GameVersionView : Component
{
    internal Text _versionText = null!;

    protected override void WhenStarted() => _versionText.Value = $"v. {App.Version}";
}
