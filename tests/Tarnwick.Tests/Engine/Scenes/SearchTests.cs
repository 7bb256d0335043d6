/*
 * Checks that component searches find what they should after objects are built, filled, moved and
 * deactivated, and that results follow the order of the hierarchy and not that of adding. One camp
 * is built in steps and then searched by class, by interface, from a branch and with or without
 * inactive objects.
 */
namespace Tarnwick.Tests;

public sealed class SearchTests : GameTest
{
    // Each lantern reaches a branch that held none before, which a search that skips empty branches could miss.
    [Fact]
    public void A_search_finds_a_component_wherever_it_was_added_or_moved_to_in_the_order_of_the_hierarchy()
    {
        var camp = new SceneObject("camp");
        camp.AddChild("tent").AddChild("pole").AddChild("hook").Add(new Lantern());
        var cart = new SceneObject("cart");
        cart.AddChild("crate").Add(new Lantern());
        // The cart already holds a lantern when it moves, so its new ancestors must learn of it
        // from the move.
        cart.SetParent(camp.AddChild("wagon"));
        var shed = camp.AddChild("shed");
        shed.SetActive(false);
        // Filled as an active root and only then put under the inactive shed, which hides it from
        // searches that leave out inactive objects.
        var shelf = new SceneObject("shelf");
        shelf.Add(new Lantern());
        shelf.SetParent(shed);
        camp.AddChild("fire").Add(new Kettle());

        Assert.Equal(["hook", "crate"], Names(Stage.FindAll<Lantern>()));
        Assert.Equal(["hook", "crate", "shelf"], Names(Stage.FindAll<Lantern>(includeInactive: true)));
        Assert.Equal(["fire"], Names(Stage.FindAll<Kettle>()));
        Assert.Equal(["hook", "crate", "fire"], Names(Stage.FindAll<ICampGear>()));
        Assert.Equal(["crate"], Names(cart.GetAllInChildren<Lantern>()));
        Assert.Equal("shelf", shed.GetInChildren<Lantern>(includeInactive: true)?.Object.Name);
        Assert.Equal("hook", Stage.Find<Lantern>()?.Object.Name);
    }

    /// <summary>
    /// Takes plain objects because a search by interface does not yield Components by type.
    /// </summary>
    static List<string> Names(IEnumerable<object> found) =>
        [.. found.Cast<Component>().Select(gear => gear.Object.Name)];

    interface ICampGear;

    sealed class Lantern : Component, ICampGear;

    sealed class Kettle : Component, ICampGear;
}
