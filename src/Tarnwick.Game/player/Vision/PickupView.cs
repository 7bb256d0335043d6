namespace Tarnwick.Game;

/// <summary>The ring that fills while the player looks at something to take it.</summary>
sealed class PickupView : Component
{
    Image _pickupFiller = null!;
    RoutineHandle? _filling;

    public void StartPickupFiller(float timer)
    {
        OnBreakPickup();
        _filling = StartRoutine(VeskLibrary.SmoothFillerAmount(_pickupFiller, 0, 1, timer));
    }

    public void OnBreakPickup()
    {
        StopRoutine(_filling);
        _filling = null;
        _pickupFiller.FillAmount = 0;
    }

    protected override void WhenCreated() => _pickupFiller = Object.Require<Image>();
}
