namespace Tarnwick.Content;

/// <summary>How an item is turned for its picture.</summary>
enum ItemView
{
    ThreeQuarter,

    /// <summary>For what is long along y.</summary>
    Handle,

    /// <summary>For what is long along z.</summary>
    Barrel,

    /// <summary>For what lies flat, with its top edge at -z.</summary>
    Above,
}
