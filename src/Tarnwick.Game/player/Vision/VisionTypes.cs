/*
 * Names the look-ray channels; OnHit and OnMiss throw for unlisted values.
 */
namespace Tarnwick.Game;

enum VisionTypes
{
    Pickup,
    Breakable,
    Container,
    Outline,
    Shelter,
    Bonfire,
    Building,
    Workbench,
    Aim,
    Fight,
    Note,
    MiniGame,
    Press,
    Switch,
    Sit,
    Dog,
}
