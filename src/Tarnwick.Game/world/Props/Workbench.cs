namespace Tarnwick.Game;

/// <summary>Standing in its trigger lets the player craft the recipes of its level.</summary>
sealed class Workbench : Component
{
    public int WorkbenchLevel;
}
