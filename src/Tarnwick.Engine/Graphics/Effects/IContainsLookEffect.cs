namespace Tarnwick.Engine;

/// <summary>Something that appears while its object is outlined.</summary>
public interface IContainsLookEffect
{
    void OnStartLook();

    void OnFinishLook();
}
