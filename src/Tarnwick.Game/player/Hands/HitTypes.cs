/*
 * Names what the hands strike with; OnGettingTool finds a member by the tool type's name.
 */
namespace Tarnwick.Game;

enum HitTypes
{
    Axe,
    Pickaxe,
    Knife,
    Torch,
    Null,
}
