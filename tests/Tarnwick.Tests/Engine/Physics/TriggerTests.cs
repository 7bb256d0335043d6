/*
 * Checks what a trigger's listener hears as another collider comes, goes or vanishes, with no Body
 * on either side. A test sets up a zone with an Ear, makes a change, and runs a tenth of a second
 * so that physics can notice it. The Ear logs "in" and "out" in the order heard, and that sequence
 * is compared as one string.
 */
namespace Tarnwick.Tests;

public sealed class TriggerTests : PhysicsStage
{
    [Theory]
    [InlineData(false, "in out in in")]
    [InlineData(true, "in out in out in")]
    public void Still_triggers_notice_each_other_and_only_report_a_vanishing_when_asked(
        bool reportsVanished,
        string expected
    )
    {
        var other = At(2, 0, 0).Add(new SphereCollider { IsTrigger = true });
        var zone = At(0, 0, 0).Add(new BoxCollider { IsTrigger = true, ReportsVanished = reportsVanished });
        var ear = zone.Object.Add<Ear>();
        // In turn these give: nothing, "in" as the zone grows over the other, "out", "in", then
        // "out" only if vanishing is reported, and "in" again. Without the report, two "in"
        // therefore follow each other.
        Action[] changes =
        [
            () => { },
            () => zone.Object.LocalScale = new(4),
            () => other.Object.Position += Vector3.Up * 5,
            () => other.Object.Position -= Vector3.Up * 5,
            () => other.Enabled = false,
            () => other.Enabled = true,
        ];
        foreach (var change in changes)
        {
            change();
            // Time passes after each change; made together, the moves up and down would cancel out
            // unseen.
            Run(0.1f);
        }
        Assert.Equal(expected, string.Join(' ', ear.Heard));
    }

    [Theory]
    [InlineData("moved by its parent")]
    [InlineData("on a layer the trigger ignores")]
    [InlineData("deactivated with its parent")]
    [InlineData("destroyed")]
    public void A_watching_trigger_hears_the_other_leave_however_it_goes(string how)
    {
        var ignored = new Layer(26);
        Physics.IgnoreLayers(new Layer(25), ignored);
        // ReportsVanished matters for the cases that deactivate or destroy the other, since a
        // vanishing is otherwise not told.
        var zone = At(0, 0, 0).Add(new BoxCollider { IsTrigger = true, ReportsVanished = true });
        zone.Object.Layer = new Layer(25);
        var ear = zone.Object.Add<Ear>();
        var holder = At(0, 0, 0);
        var other = new SceneObject("Other");
        other.SetParent(holder, keepWorldPose: false);
        other.Add(new SphereCollider { Radius = 0.2f });
        // The "in" has to be heard before the other leaves, or there would be no contact to end.
        Run(0.1f);

        // Two cases act on the holder and not on the collider's own object, so the change must
        // reach the trigger through the hierarchy.
        Action leave = how switch
        {
            "moved by its parent" => () => holder.Position += Vector3.Up * 5,
            "on a layer the trigger ignores" => () => other.Layer = ignored,
            "deactivated with its parent" => () => holder.SetActive(false),
            _ => () => other.Destroy(),
        };
        leave();
        Run(0.1f);
        Assert.Equal("in out", string.Join(' ', ear.Heard));
    }

    sealed class Ear : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void WhenTriggerEntered(Collider other) => Heard.Add("in");

        public void WhenTriggerExited(Collider other) => Heard.Add("out");
    }
}
