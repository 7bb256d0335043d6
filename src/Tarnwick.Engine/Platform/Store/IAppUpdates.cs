namespace Tarnwick.Engine;

public interface IAppUpdates
{
    bool IsSupported { get; }

    /// <summary>The result tells whether a newer version is to be had.</summary>
    Request<bool> CheckForUpdate();

    Request<bool> StartImmediateUpdate();
}
