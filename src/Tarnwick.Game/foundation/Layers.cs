namespace Tarnwick.Game;

/// <summary>
/// The groups by which rays and contacts tell objects apart. The look ray finds a usable thing by the layer of the
/// object that carries its collider, and expects the thing's component (and its outline) on that same object.
/// </summary>
static class Layers
{
    /// <summary>Scenery that is only in the way: walls, props, standing trunks.</summary>
    public static readonly Layer Default = new(0);

    /// <summary>Terrain and the floors of the scenes' own buildings.</summary>
    public static readonly Layer Ground = new(1);
    public static readonly Layer Player = new(2);

    /// <summary>What a tool can hit. Without an <see cref="IBreakableObject"/> it is a tree too big to fell.</summary>
    public static readonly Layer Breakable = new(3);

    /// <summary>Taken by looking at it. It lies on the ground, but nobody stumbles over it.</summary>
    public static readonly Layer Pickup = new(4);

    /// <summary>What is opened: containers, doors, the record player.</summary>
    public static readonly Layer Container = new(5);
    public static readonly Layer Bonfire = new(6);
    public static readonly Layer Shelter = new(7);
    public static readonly Layer Workbench = new(8);
    public static readonly Layer Note = new(9);

    /// <summary>Mini-games, and structures that take deliveries.</summary>
    public static readonly Layer MiniGame = new(10);
    public static readonly Layer Press = new(11);
    public static readonly Layer Switch = new(12);
    public static readonly Layer Transport = new(13);

    /// <summary>The collider on a child of the dog. The player walks through it.</summary>
    public static readonly Layer Dog = new(14);

    /// <summary>The body parts of wild animals: struck, aimed at and shot.</summary>
    public static readonly Layer Animal = new(15);

    /// <summary>Props that the aim locks on to.</summary>
    public static readonly Layer Target = new(16);

    /// <summary>The pieces of the player's house.</summary>
    public static readonly Layer Construction = new(17);

    /// <summary>The places on a piece to which others snap.</summary>
    public static readonly Layer ConstructionZone = new(18);

    /// <summary>A piece or structure that is being placed, and the volumes that forbid it.</summary>
    public static readonly Layer Ghost = new(19);

    /// <summary>Trigger volumes that no ray should see: warmth, exits, quest areas.</summary>
    public static readonly Layer Zone = new(20);

    /// <summary>Chips, fragments and splashes, which land on scenery and bother nobody.</summary>
    public static readonly Layer Debris = new(21);

    /// <summary>The player's trigger for outlining pick-ups, which notices nothing else.</summary>
    public static readonly Layer Reach = new(22);

    /// <summary>The ball on an animal's root by which other animals see it. Shots and the player pass through.</summary>
    public static readonly Layer Sight = new(30);

    /// <summary>What stops a bullet or an arrow.</summary>
    public static readonly LayerMask Shootable = ~(
        Player | Pickup | Dog | ConstructionZone | Ghost | Zone | Debris | Reach | Sight
    );

    /// <summary>What stands still enough to be walked on or round, and hides what is behind it. Leave triggers out of such casts.</summary>
    public static readonly LayerMask Scenery = Shootable & ~Animal;

    /// <summary>What the player's body cannot pass.</summary>
    public static readonly LayerMask Solid = Shootable;

    static Layers()
    {
        Separate(Pickup, from: Player | Animal | Dog | Pickup);
        Separate(Debris, from: ~Scenery);
        Separate(Dog, from: Player);
        Separate(Ghost, from: Zone);
        Separate(Sight, from: ~(Scenery | Zone));
        Separate(Reach, from: ~Pickup);
    }

    static void Separate(Layer layer, LayerMask from)
    {
        for (var other = new Layer(0); other.Index < 32; other = new(other.Index + 1))
            if (from.Contains(other))
                Physics.IgnoreLayers(layer, other);
    }
}
