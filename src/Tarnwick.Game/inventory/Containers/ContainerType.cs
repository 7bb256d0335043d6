namespace Tarnwick.Game;

/// <summary>The kind of a world container: it fixes the weight limit, who fills it and who saves it.</summary>
enum ContainerType
{
    Trash,
    Predefined,
    Shop,
    Tutorial,
    Random,
    Crafted_Small,
    Crafted_Large,
    Construction_Small,
    Construction_Large,
}
