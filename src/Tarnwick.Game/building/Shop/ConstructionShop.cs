namespace Tarnwick.Game;

// PENDING
sealed class ConstructionShop : Component
{
    public static event Action? OnOpenConstructionShop;
    public static event Action? OnCloseConstructionShop;
}
