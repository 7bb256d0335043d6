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
            Run(0.1f);
        }
        Assert.Equal(expected, string.Join(' ', ear.Heard));
    }

    sealed class Ear : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void WhenTriggerEntered(Collider other) => Heard.Add("in");

        public void WhenTriggerExited(Collider other) => Heard.Add("out");
    }
}
