namespace Tarnwick.Tests;

/// <summary>The whole game, with the player standing on open, level ground.</summary>
public abstract class PlayerTest : GameTest
{
    private protected static readonly Site Stand = Valley.Meadow;

    protected PlayerTest() => Game.StartIn(SceneNames.SCENE_03_1, at: Stand);

    private protected static PlayerManager Manager => PlayerManager.Instance;
    private protected static InventoryManager Pack => Manager.Inventory;
    private protected static float Heading => Manager.Object.EulerAngles.Y;

    private protected void Take(Item item)
    {
        Pack.AddFromVision(item, 1);
        Game.Wait(0.6f);
    }

    /// <summary>A box at eye level, so many metres to the right and ahead.</summary>
    private protected SceneObject Box(Layer layer, float right, float ahead)
    {
        var box = new SceneObject("Box")
        {
            Layer = layer,
            Position = Game.PointOf(Stand.At(right, ahead)).WithY(Manager.Body.Eye.Position.Y),
        };
        return box.Add(new BoxCollider { Size = new(0.5f) }).Object;
    }
}
