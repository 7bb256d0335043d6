/*
 * Holds two mutable integers, a task number and a counter.
 */
namespace Tarnwick.Game;

sealed class TaskSystemData
{
    public int CurrentTaskNumber;
    public int CurrentTaskCounter;
}
