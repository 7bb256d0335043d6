namespace Tarnwick.Engine;

public interface ISecondAnalytics
{
    /// <summary>Reports whether the service is available, possibly on another thread.</summary>
    void CheckDependencies(Action<bool> whenChecked);

    /// <summary>Parameter values are whole numbers or texts.</summary>
    void Event(string name, params (string Name, object Value)[] parameters);
}
