namespace Tarnwick.Engine;

public interface ISecondRemoteValues
{
    /// <summary>Sets the defaults and fetches fresh values; the result is the time of the fetch.</summary>
    Request<DateTime> Fetch(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Puts the fetched values into use.</summary>
    void Activate();

    string Text(string key);
}
