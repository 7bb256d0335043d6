/*
 * Walks the player by steering the view with the mouse and holding W. Every WalkTo and
 * WalkStraightTo supplies a goal and an arrival test to Walk, whose loop does one thing per pass:
 * regain control, restart after a detour, escape from an obstacle, or take a stride. The
 * WalkingRoute is shared with the helpers, which make it forget its path once he has been held up
 * or has moved off it. A walk that arrives ends with W released.
 */
namespace Tarnwick.Playtest;

sealed partial class SimulatedPlayer
{
    const float ArmsLength = 1.5f;
    const float AtThePoint = 0.5f;
    /// <summary>
    /// Compared with "greater than", so thirteen escapes are made before the walk fails.
    /// </summary>
    const int MostEscapes = 12;

    /// <summary>Whether long stretches are run, as far as the stamina goes.</summary>
    public bool Hurries { get; set; }

    /// <summary>Asked at every stride whether he has broken off for something else. The walk goes on afterwards.</summary>
    public Func<bool>? OnTheWay { get; set; }

    public SimulatedPlayer WalkTo(Component target, float within = ArmsLength, Func<bool>? until = null) =>
        WalkTo(target.Object, within, until);

    /// <summary>Walks until the thing, which may be moving, is within that many metres of his chest.</summary>
    public SimulatedPlayer WalkTo(SceneObject target, float within = ArmsLength, Func<bool>? until = null)
    {
        var collider = ColliderOf(target);
        return Walk(() => AimPointOf(target), () => until?.Invoke() == true || IsNear(), target.Path);

        // Measured from the collider to a capsule between shins and eyes, so a large thing counts
        // as near at its surface. Without a collider, the distance to its position decides.
        bool IsNear() =>
            collider?.OverlapsCapsule(Feet + Vector3.Up * 0.5f, Body.Eye.Position, within)
            ?? IsAt(target.Position, within);
    }

    /// <param name="until">Ends the walk early: for an exit, say, whose window opens before he gets there.</param>
    public SimulatedPlayer WalkTo(Spot spot, float within = AtThePoint, Func<bool>? until = null)
    {
        var point = game.PointOf(spot);
        return Walk(() => point, () => until?.Invoke() == true || IsAt(point, within), $"{point:F1}");
    }

    /// <summary>Without asking the way: over an edge, onto a lift, through a swinging door.</summary>
    public SimulatedPlayer WalkStraightTo(Spot spot, float within = AtThePoint, Func<bool>? until = null)
    {
        var point = game.PointOf(spot);
        // Height is left out of this test, unlike in IsAt, so being above or below the point still
        // counts as arrival.
        return Walk(
            () => point,
            () => until?.Invoke() == true || (point - Feet).Flat.Length() < within,
            $"{point:F1}",
            findsWay: false
        );
    }

    /// <summary>
    /// The height limit keeps another storey from counting as arrival: 2.75 metres for a reach of
    /// 0.5, 3.25 for 1.5.
    /// </summary>
    bool IsAt(Vector3 point, float within) =>
        (point - Feet).Flat.Length() < within && MathF.Abs(point.Y - Feet.Y) < 2.5f + within / 2;

    SimulatedPlayer Walk(Func<Vector3> goal, Func<bool> isThere, string description, bool findsWay = true)
    {
        var route = new WalkingRoute(findsWay);
        var giveUpAt = Deadline();
        for (var escapes = 0; !isThere(); game.Step())
        {
            if (game.SecondsPlayed > giveUpAt || escapes > MostEscapes)
                throw new PlaytestFailure(
                    $"could not walk to {description}: stopped at {Feet:F1} by {Obstruction()}; {route}"
                );
            // The order matters: without the mouse or permission to move he would make no headway,
            // and that must not be taken for being stuck. A detour earns a new route and deadline,
            // but the escapes already made still count.
            if (!Input.IsPointerCaptured || !Body.Movement)
                RegainControl(route, isThere);
            else if (findsWay && OnTheWay?.Invoke() == true)
                (route, giveUpAt) = (new(findsWay), Deadline());
            else if (route.IsStuck(Feet, game.SecondsPlayed))
                Escape(escapes++, route);
            else
                Stride(route.Next(Feet, goal()), route.MetresLeft);
        }
        Release(Key.W).LetGoOfMouse();
        // Lets him come to rest for up to a second, so the next action does not start while he
        // slides. The null test comes first because a walk may end by leaving the scene.
        game.Happens(
            () => PlayerManager.Instance == null || Body.Object.Require<Body>().Velocity.Flat.Length() < 0.1f,
            1
        );
        return this;

        // One minute plus two seconds per metre in a straight line: 50 metres allow 160 seconds.
        double Deadline() => game.SecondsPlayed + 60 + 2 * Vector3.Distance(Feet, goal());
    }

    void Stride(Vector3 towards, float metresLeft)
    {
        const float WidestWalkingTurn = 40;
        const float WorthRunningMetres = 15;

        var off = MoveMouseTowards(AnglesTo(towards) with { X = 4 });
        // Beyond 40 degrees off he turns on the spot, so he does not walk in a wide arc.
        Input.SendKey(Key.W, isDown: off < WidestWalkingTurn);

        var stamina = PlayerManager.Instance.MobileFpsController.RunController.Stamina;
        var wantsToRun = Hurries && metresLeft > WorthRunningMetres && stamina.CurrentStamina >= stamina.MaxStamina;
        // Shift goes up again on the stride after it went down, which makes a tap, not a hold. A
        // run begins only with full stamina.
        Input.SendKey(
            Key.Shift,
            isDown: wantsToRun && RunController.CurrentMovementType == ActivityType.Walk && !Input.IsHeld(Key.Shift)
        );
    }

    void RegainControl(WalkingRoute route, Func<bool> isThere)
    {
        // W is released first, since TakeMouse can wait for seconds and he would walk on blindly
        // meanwhile.
        Release(Key.W).TakeMouse();
        Until(() => Body.Movement || !Input.IsPointerCaptured || isThere(), Patience, "being allowed to walk");
        route.Forget();
    }

    // A hop first; then ever longer steps to alternate sides.
    void Escape(int attempt, WalkingRoute route)
    {
        // Attempt 0 hops, 1 backs off and steps left for 0.26 seconds, 2 right for 0.32, 3 hops
        // again, 4 goes left for 0.44.
        if (attempt % 3 == 0)
            Hold(Key.W).Press(Key.Space).Wait(0.6f);
        else
            Release(Key.W).Hold(Key.S, 0.2f).Hold(attempt % 3 == 1 ? Key.A : Key.D, 0.2f + 0.06f * attempt);
        route.Forget();
    }

    string Obstruction()
    {
        // The capsule starts 0.6 metres up with a radius of 0.5, so level ground underfoot is not
        // reported.
        List<Collider> touching = [];
        Physics.OverlapCapsule(
            Feet + Vector3.Up * 0.6f,
            Body.Eye.Position,
            0.5f,
            touching,
            Layers.Solid,
            hitTriggers: false
        );
        return touching.Count == 0
            ? "nothing solid"
            : string.Join(", ", touching.Select(collider => collider.Object.Path));
    }
}
