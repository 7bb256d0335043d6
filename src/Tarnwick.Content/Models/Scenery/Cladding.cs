namespace Tarnwick.Content;

enum Cladding
{
    Logs,
    Boards,
    Concrete,

    /// <summary>Indoors: oil paint to shoulder height, whitewash above.</summary>
    Painted,
}
