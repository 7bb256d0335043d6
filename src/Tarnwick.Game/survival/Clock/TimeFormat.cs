namespace Tarnwick.Game;

enum TimeFormat
{
    /// <summary>13:07</summary>
    Long,

    /// <summary>01:07 PM</summary>
    Short,
}
