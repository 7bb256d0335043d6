namespace Tarnwick.Game;

/// <summary>The groups by which rays, contacts and cameras tell objects apart.</summary>
static class Layers
{
    public static readonly Layer Default = new(0);

    /// <summary>Terrain and the floors of the scenes' own buildings.</summary>
    public static readonly Layer Ground = new(1);
    public static readonly Layer Player = new(2);
    public static readonly Layer Breakable = new(3);
    public static readonly Layer Pickup = new(4);
    public static readonly Layer Container = new(5);
    public static readonly Layer Bonfire = new(6);
    public static readonly Layer Shelter = new(7);
}
