/*
 * Shows a NoteData as a window: Init looks up its text keys in Localization and sets which buttons
 * are visible.
 */
namespace Tarnwick.Game;

sealed class NoteWindow : Window
{
    internal Button _okButton = null!;
    internal Button _feedbackButton = null!;
    internal Button _communityButton = null!;
    internal Text _headerText = null!;
    internal Text _descriptionText = null!;
    internal Text _okButtonText = null!;
    internal Text _feedbackButtonText = null!;

    public void Init(NoteData data)
    {
        // Calls the overload without parameters, not this method again.
        Init();
        _headerText.Value = Localization.Get(data.HeaderCode);
        _descriptionText.Value = Localization.Get(data.DescriptionCode);
        _okButtonText.Value = Localization.Get(data.OkButtonCode);
        _feedbackButtonText.Value = Localization.Get(data.FeedbackCode);
        // Set both ways, on and off, so a window filled a second time doesn't keep the buttons of
        // the note before.
        _feedbackButton.Object.SetActive(data.IsShowFeedbackButton);
        _communityButton.Object.SetActive(data.IsShowCommunityButton);
    }

    public void OnOKButtonClicked() => Hide();

    public void OnCommunityButtonClick() => Platform.Links.Open(BuildSettings.Current.CommunityLink);
}
