/*
 * Creates the bench scene on first use and then reuses it.
 */
namespace Tarnwick.Playtest;

abstract class BenchScript : Script
{
    protected BenchScene Scene => field ??= new(Game, Player);
}
