namespace Tarnwick.Game;

/// <summary>Lets a window shine outwards while a lamp or a fire burns in the room behind it.</summary>
sealed class HouseWindow : Component
{
    const float CheckSeconds = 0.25f;

    internal SceneObject _glow = null!;

    protected override void WhenStarted() => CallRepeatedly(nameof(LookForLight), 0, CheckSeconds);

    void LookForLight()
    {
        bool isLit = false;
        foreach (var light in Visuals.Lights)
            isLit |=
                light.Kind == LightKind.Point
                && Object.ToLocal(light.Object.Position) is { Z: < 0 } at
                && at.Length() < light.Range;
        _glow.SetActive(isLit);
    }
}
