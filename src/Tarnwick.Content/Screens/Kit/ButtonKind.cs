namespace Tarnwick.Content;

enum ButtonKind
{
    Normal,

    /// <summary>Amber: the one thing a window most expects to be done.</summary>
    Primary,
    Danger,

    /// <summary>Translucent, for buttons that lie over the game.</summary>
    Glass,
}
