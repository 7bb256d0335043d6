namespace Tarnwick.Content;

/// <summary>Every motion of the hands. Each item has a stance at rest; its clips are stances strung together.</summary>
static class HandAnimations
{
    public const string Grip = "Grip";
    public const string Right = "Right";
    public const string Left = "Left";
    public const string Nock = "Nock";

    const string Change = "Change";
    const string Empty = "Empty";

    static readonly string[] Held =
    [
        "Axe",
        "Pickaxe",
        "Torch",
        "Knife",
        "Bow",
        "CompoundBow",
        "Pistol",
        "Rifle",
        "Shotgun",
    ];

    public static AnimationGraph Graph => Cache.Get("hand animations", Build);

    static AnimationGraph Build()
    {
        var graph = new AnimationGraph().State(Change, Clip(0.1f, (0, new(new(0.2, -0.75, 0.3, 50)))));
        AddFists(graph);
        AddAxe(graph);
        AddPickaxe(graph);
        AddTorch(graph);
        AddKnife(graph);
        AddBow(graph, "Bow", reloadSeconds: 1.45f);
        AddBow(graph, "CompoundBow", reloadSeconds: 1.05f);
        AddPistol(graph);
        AddLongGun(graph, "Rifle", sightHeight: 0.112);
        AddLongGun(graph, "Shotgun", sightHeight: 0.12);
        return graph;
    }

    static void AddFists(AnimationGraph graph)
    {
        // Idle hands hang out of sight, and leave the view clear.
        var rest = new HandStance(new(0, -0.47, 0.56), new(0.27, 0, 0, -25, -15, 35), new(-0.27, 0, 0, -25, 15, -35));
        var drawnBack = rest with { Right = new(0.3, 0.26, -0.08, -30, -10, 30) };
        var landed = rest with { Right = new(0.07, 0.36, 0.16, -18, -15, 75) };
        AddSwing(graph, Empty, rest, 0.5f, 0.42f, [(0.2f, drawnBack), (0.42f, landed), (0.52f, landed)]);
    }

    static void AddAxe(AnimationGraph graph)
    {
        var rest = new HandStance(new(0.38, -0.28, 0.68, 20, -34, -14));
        var struck = new HandStance(new(0.25, -0.2, 0.66, 52, -48, -6));
        (float, HandStance)[] swing =
        [
            (0.3f, new(new(0.4, -0.16, 0.66, -22, 0, -16))),
            (0.38f, new(new(0.41, -0.14, 0.65, -27, 0, -18))),
            (0.52f, struck),
            (0.64f, struck.Moved(0.015, 0.005, -0.02, -5)),
        ];
        AddSwing(graph, "Axe", rest, 0.95f, 0.52f, swing, "LumberjackCoef");
    }

    static void AddPickaxe(AnimationGraph graph)
    {
        var rest = new HandStance(new(0.37, -0.3, 0.7, 22, -32, -14), Left: new(0, -0.1, 0, -20, 70));
        var raised = rest.Moved(-0.08, 0.24, -0.04, -48, 16, 4);
        var struck = rest.Moved(-0.18, 0.08, 0, 38, 12, 8);
        AddSwing(
            graph,
            "Pickaxe",
            rest,
            1.05f,
            0.54f,
            [
                (0.32f, raised),
                (0.4f, raised.Moved(0, 0.02, 0, -5)),
                (0.54f, struck),
                (0.64f, struck.Moved(0, 0.03, -0.02, -9)),
            ],
            "MinerCoef"
        );
    }

    static void AddTorch(AnimationGraph graph)
    {
        var rest = new HandStance(new(0.4, -0.28, 0.68, 12, -15, -4));
        AddSwing(
            graph,
            "Torch",
            rest,
            0.85f,
            0.5f,
            [
                (0.28f, rest.Moved(0.1, 0.08, -0.06, -12, 10, -25)),
                (0.5f, rest.Moved(-0.26, 0.06, 0.08, 42, -25, 15)),
                (0.62f, rest.Moved(-0.34, 0, 0.04, 44, -35, 25)),
            ]
        );
    }

    static void AddKnife(AnimationGraph graph)
    {
        var rest = new HandStance(new(0.26, -0.2, 0.52, 22, -45, 2));
        AddSwing(
            graph,
            "Knife",
            rest,
            0.6f,
            0.45f,
            [
                (0.24f, rest.Moved(0.1, 0.14, -0.04, -30, 20, -35)),
                (0.45f, rest.Moved(-0.17, 0.1, 0.18, 40, 15, 5)),
                (0.58f, rest.Moved(-0.3, -0.02, 0.12, 48, -10, 20)),
            ]
        );
    }

    static void AddBow(AnimationGraph graph, string name, float reloadSeconds)
    {
        const float FullDraw = 0.3f;

        var rest = Drawn(new(new(0.2, -0.26, 0.8, 12, -22, -30), Left: new(0, -0.025, 0, -8, 18)), 0);
        var aim = Drawn(rest with { Grip = new(0.075, -0.15, 0.84, -2, -7, -20) }, FullDraw);
        var loosed = aim.Moved(0, -0.01, 0.03, 4) with
        {
            Draw = 0,
            Right = aim.Right + new HandPose(0.06, -0.02, -0.05, 0, 25),
        };
        var fetching = loosed.Moved(0, -0.05, 0, 4, 0, -12) with { Right = new(0.3, -0.35, -0.45) };
        var nocking = Drawn(aim.Moved(0, -0.04, 0, 4, 0, -10), 0);
        AddRanged(
            graph,
            name,
            rest,
            aim,
            Clip(0.25f, (0, aim), (0.15f, loosed), (1, loosed)),
            Clip(reloadSeconds, (0, loosed), (0.3f, fetching), (0.66f, nocking), (1, aim))
        );

        static HandStance Drawn(HandStance stance, float draw) =>
            stance with
            {
                Draw = draw,
                Right = new(0.025, 0.02, -HandsTemplate.BraceHeight - draw - 0.02),
            };
    }

    static void AddPistol(AnimationGraph graph)
    {
        var rest = new HandStance(new(0.2, -0.19, 0.5, 0, -9), new(0, -0.008, 0, -6), new(-0.3, -0.4, -0.2));
        var aim = rest with { Grip = new(0, -0.104, 0.52), Left = new(-0.008, -0.036, 0.006, -14, 12) };
        AddRanged(graph, "Pistol", rest, aim, Recoil(0.28f, aim, 0.05, 16), Clip(0.1f, (0, aim)));
    }

    static void AddLongGun(AnimationGraph graph, string name, double sightHeight)
    {
        var rest = new HandStance(
            new(0.24, -0.21, 0.5, -5, -17, 4),
            new(0.004, -0.02, -0.02, -8),
            new(0, 0.012, 0.29, -62, 20, 0)
        );
        var aim = rest with { Grip = new(0, -sightHeight, 0.36, -1.5) };
        var lowered = aim.Moved(0.07, -0.07, 0.05, -8, -8, 22);
        var open = lowered with { Right = new(0.04, 0.05, -0.02, -15, 0, 40) };
        var closed = lowered with { Right = new(0.04, 0.05, 0.08, -15, 0, 40) };
        AddRanged(
            graph,
            name,
            rest,
            aim,
            Recoil(0.4f, aim, 0.07, 9),
            Clip(1.4f, (0, aim), (0.22f, closed), (0.42f, open), (0.6f, closed), (0.75f, lowered), (1, aim))
        );
    }

    static AnimationClip Recoil(float seconds, HandStance aim, double back, double degreesUp) =>
        Clip(seconds, (0, aim), (0.18f, aim.Moved(0, 0.01, -back, -degreesUp)), (1, aim));

    static void AddCarrying(AnimationGraph graph, string name, HandStance rest)
    {
        graph
            .State(name, Loop(3.6f, (0, rest), (0.5f, rest.Moved(0, 0.005, 0, -0.8))))
            .State(
                $"{name} Walk",
                Loop(
                    1.04f,
                    (0, rest.Moved(-0.012, 0, 0, 0, 0, 1)),
                    (0.25f, rest.Moved(0, -0.013, 0, 1)),
                    (0.5f, rest.Moved(0.012, 0, 0, 0, 0, -1)),
                    (0.75f, rest.Moved(0, -0.013, 0, 1))
                )
            )
            .TransitionAtEnd(
                Change,
                name,
                hands => name == Empty ? !Array.Exists(Held, hands.GetBool) : hands.GetBool(name),
                fade: 0.28f
            )
            .Switch(name, $"{name} Walk", "Walk", fade: 0.25f);
    }

    static void AddSwing(
        AnimationGraph graph,
        string name,
        HandStance rest,
        float seconds,
        float impact,
        (float, HandStance)[] keys,
        string? speed = null
    )
    {
        const float WhooshLead = 0.16f;

        var swing = $"{name} Swing";
        var clip = Clip(seconds, [(0, rest), .. keys, (1, rest)])
            .Event<PlayerHandsView>(impact - WhooshLead, hands => hands.StartHitSignal())
            .Event<PlayerHandsView>(impact, hands => hands.HitSignal());
        AddCarrying(graph, name, rest);
        graph
            .State(swing, clip, speedParameter: speed)
            .Transition(name, swing, IsHitting, fade: 0.08f)
            .Transition($"{name} Walk", swing, IsHitting, fade: 0.08f)
            .TransitionAtEnd(swing, swing, IsHitting, fade: 0)
            .TransitionAtEnd(swing, name);

        static bool IsHitting(Animator hands) => hands.GetBool("Hit");
    }

    static void AddRanged(
        AnimationGraph graph,
        string name,
        HandStance rest,
        HandStance aim,
        AnimationClip shot,
        AnimationClip reload
    )
    {
        var (aiming, shooting, reloading) = ($"{name} Aim", $"{name} Shot", $"{name} Reload");
        AddCarrying(graph, name, rest);
        graph
            .State(aiming, Loop(3, (0, aim), (0.5f, aim.Moved(0, 0.001, 0))))
            .State(
                shooting,
                shot.Event<PlayerHandsView>(0.02f, hands => hands.ShotSignal())
                    .Event<PlayerHandsView>(0.98f, hands => hands.FinishShot())
            )
            .State(reloading, reload)
            .Transition(aiming, shooting, hands => hands.GetBool("Shot"), fade: 0.03f)
            .Transition(reloading, shooting, hands => hands.GetBool("Shot"), fade: 0.03f)
            .Switch(name, aiming, "LiftToAim", fade: 0.25f)
            .Transition($"{name} Walk", aiming, hands => hands.GetBool("LiftToAim"), fade: 0.25f)
            .TransitionAtEnd(shooting, reloading, fade: 0.03f)
            .Transition(reloading, name, hands => !hands.GetBool("LiftToAim"), fade: 0.3f)
            .TransitionAtEnd(reloading, aiming, fade: 0.05f);
    }

    static AnimationClip Clip(float seconds, params (float Phase, HandStance Stance)[] keys) =>
        Keyed(new(seconds), keys);

    static AnimationClip Loop(float seconds, params (float Phase, HandStance Stance)[] keys) =>
        Keyed(new(seconds, looping: true), keys);

    static AnimationClip Keyed(AnimationClip clip, (float Phase, HandStance Stance)[] keys)
    {
        Pose(Grip, stance => stance.Grip);
        Pose(Right, stance => stance.Right);
        Pose(Left, stance => stance.Left ?? default);
        return clip.Scale(Left, Track(stance => new(stance.Left == null ? 0 : 1)))
            .Move(Nock, Track(stance => new(0, 0, -stance.Draw)));

        void Pose(string joint, Func<HandStance, HandPose> pose) =>
            clip.Move(joint, Track(stance => pose(stance).Position)).Turn(joint, Track(stance => pose(stance).Angles));

        IEnumerable<Keyframe> Track(Func<HandStance, Vector3> value) =>
            keys.Select(key => new Keyframe(key.Phase, value(key.Stance)));
    }
}
