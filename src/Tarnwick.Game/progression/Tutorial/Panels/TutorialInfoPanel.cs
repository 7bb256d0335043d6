/*
 * Slides a side panel in with the step's text and schedules its own departure.
 */
namespace Tarnwick.Game;

/// <summary>A side panel that says its piece and leaves by itself.</summary>
sealed class TutorialInfoPanel : Component
{
    const float SlideSeconds = 0.2f;

    static readonly Vector3 Offset = new(2000, 0, 0);

    internal Text _descriptionText = null!;

    Slide _slide = null!;

    public void Init(TutorialStateSetting step)
    {
        _descriptionText.Key = step.InfoPanelCode;
        _slide.In();
        // The delay runs from the start of the slide in, so the time at rest is slightly shorter.
        CallLater(nameof(Leave), step.DelayToShowInfoPanel);
    }

    protected override void WhenCreated() => _slide = new(this, Object, Offset, SlideSeconds);

    void Leave() => _slide.Out();
}
