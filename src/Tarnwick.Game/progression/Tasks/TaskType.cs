/*
 * Names six kinds of task, valued 0 to 5 in order.
 */
namespace Tarnwick.Game;

enum TaskType
{
    Collect,
    Hunt,
    Craft,
    Mine,
    Live,
    Moving,
}
