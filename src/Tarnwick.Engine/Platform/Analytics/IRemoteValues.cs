namespace Tarnwick.Engine;

/// <summary>Tuning values that can be changed without a new build.</summary>
public interface IRemoteValues
{
    bool IsReady { get; }

    string Text(string key, string fallback);
}
