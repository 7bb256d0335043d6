/*
 * Lists the kinds of compass marker, whose values index Marker's icon array.
 */
namespace Tarnwick.Game;

enum MarkerTypes
{
    QuestPoint,
    Food,
    Resource,
    Weapons,
    Area,
    Workbench,
    Antenna,
    Hungar,
    /// <summary>
    /// Marker shows the quest sign from this value on, so ordinary places belong above it.
    /// </summary>
    Quest_EnterGates,
    Quest_Transformator,
    Quest_Battery,
    Quest_EnterToKPP,
    Quest_EnterPassword,
    Quest_CraftKnife,
    Quest_BreakTheDoor,
    Quest_ElevatorEngine,
    Quest_Winch,
    Quest_WinchToEngine,
    Quest_BonfireElevator,
    Quest_BuildTheBridge,
    Quest_ExitScene05,
    Quest_GoToFirstObject,
}
