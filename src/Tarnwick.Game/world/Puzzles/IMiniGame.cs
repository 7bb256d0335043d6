/*
 * The calls that enable, enter, finish and restore a puzzle.
 */
namespace Tarnwick.Game;

interface IMiniGame
{
    void EnableMiniGame();

    bool TryToEnterMiniGame();

    void OnFinishMiniGame();

    void OnNewQuest(Quest q, int questNumber);

    void LoadOpenState();
}
