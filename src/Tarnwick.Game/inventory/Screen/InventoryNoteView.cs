/*
 * Opens a sheet with the header, text and picture of the note in a slot, over a darkened
 * background. Closing hides the sheet at once and lets the background fade; _isOpen guards both
 * ways, so repeated calls do nothing.
 */
namespace Tarnwick.Game;

/// <summary>The sheet on which a carried note is read.</summary>
sealed class InventoryNoteView : Component
{
    const float BackgroundAlpha = 0.8f;
    const float FadeSeconds = 0.2f;
    /// <summary>
    /// Slightly longer than the fade, so the background is switched off after it has become clear.
    /// </summary>
    const float BackgroundOffSeconds = 0.22f;

    internal Image _background = null!;
    internal SceneObject _noteWindow = null!;
    internal Text _header = null!;
    internal Text _description = null!;
    internal Text _closeButtonText = null!;
    internal Image _icon = null!;

    bool _isOpen;

    public static event Action? OnReadingNote;

    public bool IsOpen => _isOpen;

    protected override void WhenStarted() => _closeButtonText.Key = nameof(LocalizationIDs.Sleep_CancelSleep);

    public void TryToShowNote(Slot slot)
    {
        if (IsOpen || slot.IsEmpty)
            return;
        _isOpen = true;
        // A close just before may still be fading the background and waiting to disable it. Left
        // running, those routines would darken nothing and switch it off behind the new note.
        StopAllRoutines();
        _background.Color = Color.Black.WithAlpha(BackgroundAlpha);
        _background.Enabled = true;

        var note = slot.Item.GetQuest();
        _header.Key = note.LocalHeaderCode;
        _description.Key = note.LocalDescCode;
        _icon.Picture = note.ItemIcon;
        _noteWindow.SetActive(true);
        OnReadingNote?.Invoke();
    }

    public void CloseButtonClick() => HidePanel();

    public void HidePanel()
    {
        if (!IsOpen)
            return;
        _isOpen = false;
        _noteWindow.SetActive(false);
        StartRoutine(VeskLibrary.ChangeImageAlpha(_background, 0, FadeSeconds));
        StartRoutine(VeskLibrary.ChangeImageStatus(_background, false, BackgroundOffSeconds));
    }
}
