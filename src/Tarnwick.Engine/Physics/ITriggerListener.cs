namespace Tarnwick.Engine;

/// <summary>
/// Hears of overlaps between a collider on its own object and any other, when at least one of the two is a trigger.
/// Neither needs a body or has to move. Disabling or destroying one sends no exit, but see <see cref="Collider.ReportsVanished"/>.
/// </summary>
public interface ITriggerListener
{
    void WhenTriggerEntered(Collider other) { }

    void WhenTriggerExited(Collider other) { }
}
