/*
 * Gives its header, description and button their localization keys each time it is initialised,
 * after the base window's own setup, and hides when OK is clicked.
 */
namespace Tarnwick.Game;

/// <summary>A notice that days have passed.</summary>
sealed class DaysGoneWindow : Window
{
    internal Text _headerText = null!;
    internal Text _descriptionText = null!;
    internal Text _okButtonText = null!;

    public override void Init()
    {
        base.Init();
        _headerText.Key = nameof(LocalizationIDs.DaysGone_Header);
        _descriptionText.Key = nameof(LocalizationIDs.DaysGone_Desc);
        _okButtonText.Key = nameof(LocalizationIDs.DaysGone_OK);
    }

    public void OnOKButtonClicked() => Hide();
}
