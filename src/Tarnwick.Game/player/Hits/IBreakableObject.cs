namespace Tarnwick.Game;

/// <summary>What a tool can hit, and the look ray can focus.</summary>
interface IBreakableObject
{
    SceneObject Object { get; }

    BreakableObjectSettings GetSettings();

    void GetHit(Vector3 forcePos, float damage);

    bool IsAlive();

    /// <summary>What the aim help turns the player to while he chops.</summary>
    SceneObject GetBreakPoint();

    void InitFocus();

    void ClearFocus();
}
