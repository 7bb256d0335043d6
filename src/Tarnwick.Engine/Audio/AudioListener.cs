namespace Tarnwick.Engine;

/// <summary>The ears. The one enabled last hears the scene.</summary>
public sealed class AudioListener : Component
{
    static List<AudioListener> All => field ??= [];

    public static AudioListener? Current => All.Count > 0 ? All[^1] : null;

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);
}
