namespace Tarnwick.Game;

enum SkipTypes
{
    Craft,
    Sleep,
}
