/*
 * Offers Put to set down a subject and SkipMinutes to move the clock, both of which run the game
 * on before they return.
 */
namespace Tarnwick.Tests;

/// <summary>Boots the game on the open meadow, where things can be set down next to the player.</summary>
public abstract class WorldTest : GameTest
{
    protected WorldTest() => Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);

    internal static InventoryManager Pack => PlayerManager.Instance.Inventory;

    internal T Put<T>(Func<SceneObject, T> build, float right = 0, float ahead = 8)
    {
        T built = default!;
        var root = new Template("Subject", root => built = build(root)).Instantiate(
            Game.PointOf(Valley.Meadow.At(right, ahead)),
            Quaternion.Identity
        );
        // Events are hooked up before the first frame, so the subject can react as soon as Put
        // returns.
        root.GetAllInChildren<IEventable>().ForEach(eventable => eventable.SetEvents());
        Game.Step();
        return built;
    }

    internal void SkipMinutes(int minutes)
    {
        TimeSystem.Instance.SkipTime(minutes);
        // A skip is spread over frames, so the test may go on only once the mode has ended.
        Game.Until(() => !TimeSystem.Instance.IsSkipMode);
    }
}
