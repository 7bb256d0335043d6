/*
 * Shows one tooltip at the place a HUD panel reports, pops it up from zero scale and shrinks it
 * again after four seconds or when the inventory closes. All sources share one panel, so a new
 * click simply replaces the text and restarts the clock. SetEvents and ClearEvents must stay in
 * step, as the sources are static events.
 */
namespace Tarnwick.Game;

/// <summary>The tooltip that explains a clicked panel of the HUD.</summary>
sealed class DescriptionPanelUI : Component, IEventable
{
    const float ShowTime = 4;
    /// <summary>
    /// Slightly under ShowTime, so that a tooltip's own call passes the check even if it comes a
    /// little early.
    /// </summary>
    const float LeastSecondsShown = 3.8f;
    const float PopSeconds = 0.3f;

    internal SceneObject _descriptionPanel = null!;
    internal Text _descriptionText = null!;

    RoutineHandle? _pop;
    float _startTime;

    public void SetEvents()
    {
        NeedsView.OnDescriptionClick += ShowDescriptionPanel;
        HealthView.OnDescriptionClick += ShowDescriptionPanel;
        TimeRepresentation.OnDescriptionClick += ShowDescriptionPanel;
        Compass.OnDescriptionClick += ShowDescriptionPanel;
        InventoryView.OnDescriptionMoneyPanelClick += ShowDescriptionPanel;
        InventoryView.OnCloseInventory += HideImmediately;
    }

    public void ClearEvents()
    {
        NeedsView.OnDescriptionClick -= ShowDescriptionPanel;
        HealthView.OnDescriptionClick -= ShowDescriptionPanel;
        TimeRepresentation.OnDescriptionClick -= ShowDescriptionPanel;
        Compass.OnDescriptionClick -= ShowDescriptionPanel;
        InventoryView.OnDescriptionMoneyPanelClick -= ShowDescriptionPanel;
        InventoryView.OnCloseInventory -= HideImmediately;
    }

    public void ShowDescriptionPanel(Vector3 position, string description)
    {
        // Stops a shrink in progress too, which would otherwise end by switching off the new
        // tooltip.
        StopRoutine(_pop);
        _descriptionPanel.LocalScale = Vector3.Zero;
        _descriptionPanel.PlaceNear(position);
        _descriptionText.Value = description;
        _startTime = Time.Now;
        _descriptionPanel.SetActive(true);
        _pop = StartRoutine(VeskLibrary.PopScaleFromZero(_descriptionPanel, PopSeconds));
        Feedback.Pulse(HapticTypes.Click);
        CallLater(nameof(HideDescriptionPanel), ShowTime);
    }

    // The call left over from an earlier tooltip must not cut a newer one short.
    void HideDescriptionPanel()
    {
        // With tooltips at 10 s and 12 s, the first call at 14 s finds an age of 2 and returns;
        // the second at 16 s finds 4 and hides.
        if (Time.Now - _startTime < LeastSecondsShown)
            return;

        StopRoutine(_pop);
        _pop = StartRoutine(Shrink());
    }

    void HideImmediately()
    {
        // Makes the age enormous, so the check in HideDescriptionPanel passes whatever the time.
        _startTime = float.MinValue;
        HideDescriptionPanel();
    }

    Routine Shrink()
    {
        yield return Wait.For(VeskLibrary.PopScaleToZero(_descriptionPanel, PopSeconds));
        _descriptionPanel.SetActive(false);
    }
}
