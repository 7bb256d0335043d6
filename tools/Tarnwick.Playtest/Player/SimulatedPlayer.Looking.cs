namespace Tarnwick.Playtest;

sealed partial class SimulatedPlayer
{
    const float AimedDegrees = 0.25f;
    const float FastestTurnDegreesPerFrame = 9;

    /// <summary>Called when a window has taken the mouse from someone who is walking or looking: the place to dismiss it.</summary>
    public Action? Interruptions { get; set; }

    public Vector3 Feet => Body.Feet;

    /// <summary>What the interaction button offers now.</summary>
    public InteractionTypes Offered => PlayerManager.Instance.GameUI.InteractionView.CurrentType;

    static RigidbodyFirstPersonController Body => PlayerManager.Instance.Body;

    /// <summary>The middle of the thing's collider; of a tall one, the part at eye level.</summary>
    public static Vector3 AimPointOf(SceneObject target)
    {
        if (ColliderOf(target) is not { } collider)
            return target.Position;
        var bounds = collider.Bounds;
        var margin = MathF.Min(bounds.Extents.Y, 1);
        return bounds.Centre.WithY(Maths.Clamp(Body.Eye.Position.Y, bounds.Min.Y + margin, bounds.Max.Y - margin));
    }

    public SimulatedPlayer LookAt(Component target) => LookAt(target.Object);

    public SimulatedPlayer LookAt(SceneObject target) => LookAt(() => AimPointOf(target));

    public SimulatedPlayer LookAt(Vector3 point) => LookAt(() => point);

    public SimulatedPlayer LookAt(Func<Vector3> point) => Turn(() => AnglesTo(point()));

    /// <param name="pitch">Degrees below the horizon.</param>
    public SimulatedPlayer Face(float heading, float pitch = 0) => Turn(() => new(pitch, heading, 0));

    /// <summary>Keeps the eyes on something, which may be moving, until the condition holds.</summary>
    public SimulatedPlayer Watch(SceneObject target, Func<bool> until, float seconds = Patience)
    {
        return Until(Follow, seconds, $"something to come of looking at {target.Path}");

        bool Follow()
        {
            if (until())
                return true;
            if (target.Exists() && Input.IsPointerCaptured)
                MoveMouseTowards(AnglesTo(AimPointOf(target)));
            return false;
        }
    }

    public SimulatedPlayer Use(Component target) => Use(target.Object);

    /// <summary>Walks up to a thing, looks at it, and presses the interaction key once it offers something.</summary>
    public SimulatedPlayer Use(SceneObject target)
    {
        const float SecondsToNotice = 0.3f;

        WalkTo(target).LookAt(target).Wait(SecondsToNotice);
        return Until(() => Offered != InteractionTypes.Empty, 3, $"something to do with {target.Path}").Press(Key.E);
    }

    public SimulatedPlayer PickUp(CollectableResource lying) =>
        WalkTo(lying, until: () => lying.IsCollected).Watch(lying.Object, () => lying.IsCollected);

    static Collider? ColliderOf(SceneObject target) =>
        target
            .GetAllInChildren<Collider>()
            .Where(collider => collider.Enabled && collider.Object.Layer != Layers.Zone)
            .OrderBy(collider => collider.Object.Layer == Layers.Default)
            .FirstOrDefault();

    static Vector3 AnglesTo(Vector3 point) => Quaternion.LookRotation(point - Body.Eye.Position).EulerAngles;

    /// <summary>One frame's movement of the mouse. Answers how many degrees were still to go.</summary>
    static float MoveMouseTowards(Vector3 angles)
    {
        // Half the way at a time, since the view follows the hand with a little lag.
        const float Eagerness = 0.5f;

        var now = Body.Eye.EulerAngles;
        var off = new Vector2(Maths.DeltaAngle(now.Y, angles.Y), -Maths.DeltaAngle(now.X, angles.X));
        var turn = Vector2.Clamp(off * Eagerness, new(-FastestTurnDegreesPerFrame), new(FastestTurnDegreesPerFrame));
        Input.SendMouseMotion(turn / (Body.Look.PlainSensitivity * FixedTouchField.UnitsPerMouseCount));
        return off.Length();
    }

    // The aim help may pull against the hand for ever, so near enough will do in the end.
    SimulatedPlayer Turn(Func<Vector3> angles)
    {
        const float NearEnoughDegrees = 5;
        const int LongestTurnFrames = 150;
        const int SteadyFrames = 4;

        var (off, steady) = (float.MaxValue, 0);
        for (var frame = 0; frame < LongestTurnFrames && steady < SteadyFrames; frame++)
        {
            TakeMouse();
            off = MoveMouseTowards(angles());
            steady = off < AimedDegrees ? steady + 1 : 0;
            game.Step();
        }
        LetGoOfMouse();
        return off < NearEnoughDegrees
            ? this
            : throw new PlaytestFailure($"could not turn the view: it stays {off:F0} degrees off");
    }

    void TakeMouse()
    {
        if (Input.IsPointerCaptured)
            return;
        if (PlayerManager.Instance.Object.GetInChildren<ConstructionHandler>()!.IsOpen)
            Hold(Key.MouseRight);
        Until(Recapture, Patience, "the mouse to look with, which a window holds");

        bool Recapture()
        {
            if (Input.IsPointerCaptured)
                return true;
            if (WantsPointer.ByAnyone())
                Interruptions?.Invoke();
            else if (!game.Happens(() => Input.IsPointerCaptured, 0.1f))
                Press(Key.Q);
            return Input.IsPointerCaptured;
        }
    }

    void LetGoOfMouse()
    {
        if (Input.IsHeld(Key.MouseRight))
            Release(Key.MouseRight).Wait(0.05f);
    }
}
