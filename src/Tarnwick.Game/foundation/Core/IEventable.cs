namespace Tarnwick.Game;

/// <summary>Wired shortly after a scene starts and unwired when it is left, whether its object is active or not.</summary>
interface IEventable
{
    void SetEvents();

    /// <summary>May be called twice in a row.</summary>
    void ClearEvents();
}
