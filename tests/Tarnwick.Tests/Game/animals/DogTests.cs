/*
 * Checks how a saved DogData decides whether the dog appears in a scene, and where. The record is
 * saved in the arrange step of StartIn, so that it is there for the scene to read.
 */
namespace Tarnwick.Tests;

public sealed class DogTests : GameTest
{
    [Theory]
    [InlineData(nameof(SceneNames.SCENE_03_1), true)]
    [InlineData(nameof(SceneNames.SCENE_05), false)]
    public void A_saved_pose_holds_only_in_its_own_scene_and_a_dog_saved_in_Stay_moves_again(
        string savedIn,
        bool isMoved
    )
    {
        var saved = new DogData
        {
            Scene = Enum.Parse<SceneNames>(savedIn),
            Position = new(-52, 1.5f, -92),
            State = DogBehaviourStates.Stay,
        };
        Game.StartIn(SceneNames.SCENE_03_1, arrange: () => SaveStore.Save("Dog", saved));
        var dog = Stage.Find<Dog>()!;
        Assert.Equal(isMoved, Vector3.Distance(dog.Object.Position, saved.Position) < 10);
        // However the dog was saved, it must come to the player and sit within 6 m of him, so a
        // saved Stay may not hold it.
        Game.Until(() => dog.State == DogBehaviourStates.Sit && dog.MetresFromPlayer() < 6, 60);
    }

    [Fact]
    public void A_waiting_dog_stays_in_its_own_scene()
    {
        Game.StartIn(
            SceneNames.SCENE_03_1,
            arrange: () => SaveStore.Save("Dog", new DogData { Scene = SceneNames.SCENE_05, IsWaiting = true })
        );
        Assert.Null(Stage.Find<Dog>());
    }
}
