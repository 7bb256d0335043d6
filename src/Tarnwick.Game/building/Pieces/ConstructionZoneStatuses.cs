/*
 * Tells whether a zone is taken; zones start as Free, the default.
 */
namespace Tarnwick.Game;

enum ConstructionZoneStatuses
{
    Free,
    Busy,
}
