/*
 * Checks that a Prop does not keep the builder it was made with, yet fits out each copy. Two
 * copies are built before the collection, then both must have the collider, the light and the
 * prop's one shared mesh.
 */
namespace Tarnwick.Tests;

public sealed class SceneryPropTests : GameTest
{
    // A prop lasts as long as the game, so what it keeps of its making weighs on every scene.
    [Fact]
    public void Every_copy_gets_all_the_fittings_and_the_builder_is_let_go()
    {
        // Held only weakly, since a plain reference here would itself keep the builder alive.
        WeakReference? builder = null;
        var lamp = new Prop(
            "Lamp",
            (m, fittings) =>
            {
                builder = new(m);
                fittings.Block(Palette.Wood, (0, 0, 0), (1, 1, 1));
                fittings.Light((0, 2, 0), range: 5);
            }
        );
        SceneObject[] copies = [new("First"), new("Second")];

        foreach (var copy in copies)
            lamp.BuildOn(copy);
        GC.Collect();

        Assert.False(builder!.IsAlive);
        Assert.All(
            copies,
            copy =>
            {
                Assert.NotNull(copy.Get<BoxCollider>());
                Assert.NotNull(copy.GetInChildren<Light>(includeInactive: true));
                Assert.Same(lamp.Mesh, copy.Get<MeshRenderer>()?.Mesh);
            }
        );
    }
}
