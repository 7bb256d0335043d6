/*
 * Checks how the player's body moves: walking, sprinting, autorun, jumping, crouching, climbing
 * and falling, and a long walk across the valley. Speeds are measured by SpeedOver from the
 * distance between two positions of the feet. BuildStairs puts up a tower whose landing point is
 * handed to Climb and Fall, which both need the stairs to stand at FirstStep. The steps of the
 * main playthrough run in order, and each leaves the player standing still for the next.
 */
namespace Tarnwick.Playtest;

sealed class Movement : Script
{
    const float TowerHeight = 7;

    static readonly Site Start = Valley.Meadow.Moved(0, -18);
    static readonly Site FirstStep = Valley.Meadow.Moved(10, -8);

    static RigidbodyFirstPersonController Body => PlayerManager.Instance.Body;
    static float Health => PlayerManager.Instance.Health.CurrentValue;

    [Playthrough("movement")]
    void Play()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Start);
        var top = BuildStairs();

        Walk();
        SprintToExhaustion();
        Autorun();
        JumpAndCrouch();

        Climb(top);
        var before = Health;
        // He runs off the end of the landing and jumps just before it. The leap goes down more
        // than 5 metres and still must cost no health, unlike the plain walk over the edge in
        // Fall.
        Player.WalkStraightTo(FirstStep.At(0, 13)).Hold(Key.W).Press(Key.Space).Wait(1).Release(Key.W).Wait(2);
        Assert.True(Player.Feet.Y < top.Y - 5);
        Assert.Equal(before, Health, 0.5f);

        Fall(top);
        // The health was read before the leap, so this loss covers both descents.
        Assert.InRange(before - Health, 15, 35);
    }

    [Playthrough("movement-hard")]
    void FallOnHard()
    {
        var hard = new DifficultyData(Difficulties.Hard) { IsDifficultyChoosen = true };
        Game.StartIn(
            SceneNames.SCENE_03_1,
            at: Start,
            arrange: () => SaveStore.Save(SaveSystem.DifficultyDataFilename, hard)
        );
        // With only 20 health left, a fall that may cost up to 35 elsewhere must leave him alive
        // with about 1.
        PlayerManager.Instance.Health.LoadHealth(20);
        Fall(BuildStairs());
        Assert.Equal(1, Health, 0.5f);
    }

    [Playthrough("long-walk")]
    void CrossTheValley()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Range);
        // The spawners go as well as the animals, or new ones could turn up during the walk.
        Stage.FindAll<AISpawnSystem>().ForEach(spawner => spawner.Object.SetActive(false));
        Stage.FindAll<AnimalController>().ForEach(animal => animal.Object.SetActive(false));
        Player.Hurries = true;

        // The first two are indoors.
        foreach (var spot in (Spot[])[Valley.Station, Valley.Barn, Valley.RidgePass.At(0, -14).OnMap, Valley.Meadow])
            Player.WalkTo(spot, within: 1);
    }

    void Walk()
    {
        Player.Hold(Key.W).Wait(0.5f);
        // W is still held here. The speed is taken only after half a second, so that getting under
        // way doesn't lower it.
        Assert.InRange(SpeedOver(2), 3.7f, 4.6f);

        // Walking and looking at once.
        Player.Face(Start.Heading + 60).Face(Start.Heading).Release(Key.W).Wait(0.6f);
        Assert.Equal(0, SpeedOver(1));
    }

    void SprintToExhaustion()
    {
        var run = PlayerManager.Instance.MobileFpsController.RunController;
        Player.Hold(Key.W).Wait(0.3f).Press(Key.Shift).Wait(0.3f);
        Assert.InRange(SpeedOver(1), 5.8f, 7.4f);
        Game.Shot("sprinting");
        // The condition has a side effect: each time it is asked, it also turns the view a little.
        // He runs in circles that way and stays near the start until he is out of breath.
        Player.Until(RunInCircles, 40);
        Assert.True(run.Stamina.CurrentStamina < 0.05f * run.Stamina.MaxStamina);
        // The circling leaves him at an unknown place and heading, so he is brought back before
        // the next step.
        Player.Release(Key.W).WalkTo(Start).Face(Start.Heading);

        static bool RunInCircles()
        {
            Input.SendMouseMotion(new(12, 0));
            return RunController.CurrentMovementType != ActivityType.Run;
        }
    }

    void Autorun()
    {
        var stick = SimulatedPlayer.ScreenPointOf(Stage.Find<FixedJoystick>()!.Object);
        Player.Press(Key.Q).Drag(stick, stick + new Vector2(0, 220));
        Game.Shot("autorun");
        Player.Press(Key.Q);
        // No key is held now, so any speed comes from the stick that was dragged up and let go. S
        // then has to end it.
        Assert.True(SpeedOver(1) > 3.5f);
        Player.Press(Key.S).Wait(0.6f);
        Assert.Equal(0, SpeedOver(0.5f));
    }

    void JumpAndCrouch()
    {
        // Both heights are taken while he stands upright, as the measure for the jump, the crouch
        // and getting up again.
        var (ground, eye) = (Player.Feet.Y, Body.Eye.Position.Y);
        Player.Press(Key.Space).Until(() => Player.Feet.Y > ground + 0.9f, 1).Wait(1.2f);
        Assert.Equal(ground, Player.Feet.Y, 0.03f);

        Player.Press(Key.C).Until(() => Body.Eye.Position.Y < eye - 0.6f, 3);
        Game.Shot("crouching");

        // The jump button is hidden, so its key does nothing.
        Player.Press(Key.Space).Wait(0.3f);
        Assert.Equal(ground, Player.Feet.Y, 0.03f);
        Player.Press(Key.C).Until(() => Body.Eye.Position.Y > eye - 0.1f, 3);
    }

    void Climb(Vector3 top)
    {
        // After a fall he stands behind the tower. He goes round it 4 metres to the side, clear of
        // the stairs, which reach 1.2 to each side, and lines up 2 metres before the first step,
        // because the last stretch is walked straight.
        Player.WalkTo(FirstStep.At(-4, -2)).WalkTo(FirstStep.At(0, -2)).WalkStraightTo(top).Wait(1);
        Assert.Equal(top.Y, Player.Feet.Y, 0.05f);
    }

    void Fall(Vector3 top)
    {
        Climb(top);
        // The target lies 3 metres past the edge at 14, so he walks off. Waiting for the ground as
        // well as the height makes sure the landing has happened before anyone reads the health.
        Player.WalkStraightTo(FirstStep.At(0, 17)).Until(() => Player.Feet.Y < top.Y - 5 && Body.IsGrounded).Wait(0.4f);
        Game.Shot("hurt-by-a-fall");
    }

    /// <summary>
    /// Measures the straight line between start and end, height included, so a curved path reads
    /// too low. For example, 8.4 metres in 2 seconds give 4.2. The time must not be zero.
    /// </summary>
    float SpeedOver(float seconds)
    {
        var from = Player.Feet;
        Game.Wait(seconds);
        return Vector3.Distance(from, Player.Feet) / seconds;
    }

    /// <summary>A plain flight with a landing that ends 14 metres on. Answers a point on the landing.</summary>
    Vector3 BuildStairs()
    {
        const float Rise = 0.2f;
        const float Tread = 0.3f;

        var stairs = new SceneObject("Stairs")
        {
            Position = Game.PointOf(FirstStep),
            EulerAngles = new(0, FirstStep.Heading, 0),
        };
        // 7 / 0.2 gives 35 steps. Each box reaches from its own front edge to 14, so step 10
        // starts at 3 and is 11 long. The last starts at 10.2 with its top at 7, which leaves a
        // landing 3.8 metres deep; the point returned, at 12, lies on it.
        for (var step = 0; step < TowerHeight / Rise; step++)
            stairs.Add(
                new BoxCollider
                {
                    Center = new(0, (step + 0.5f) * Rise, (step * Tread + 14) / 2),
                    Size = new(2.4f, Rise, 14 - step * Tread),
                }
            );
        return stairs.ToWorld(new(0, TowerHeight, 12));
    }
}
