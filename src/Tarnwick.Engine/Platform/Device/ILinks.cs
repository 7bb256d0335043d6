namespace Tarnwick.Engine;

public interface ILinks
{
    /// <summary>Hands a web or mail link to the player's own browser or mail program.</summary>
    void Open(string link);
}
