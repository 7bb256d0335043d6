/*
 * Builds the animation graph that drives the hands and whatever they hold. Each Add method writes
 * an item's stances and passes them to AddSwing, for things that strike, or AddRanged, for things
 * that shoot; both call AddCarrying for the resting and walking states. Clip and Loop turn stances
 * into keyframes through Keyed, which writes to joints by name. Those names must match the objects
 * that HandsTemplate creates. Flags on the animator choose the state, and events in the clips call
 * back into PlayerHandsView.
 */
namespace Tarnwick.Content;

/// <summary>Every motion of the hands. Each item has a stance at rest; its clips are stances strung together.</summary>
static class HandAnimations
{
    /// <summary>
    /// These four name objects in HandsTemplate as well as tracks in the clips, so both sides must
    /// use the constants.
    /// </summary>
    public const string Grip = "Grip";
    public const string Right = "Right";
    public const string Left = "Left";
    public const string Nock = "Nock";

    /// <summary>
    /// The state between two items, from which the flags lead on to the right resting state. No
    /// transition in this graph leads into it.
    /// </summary>
    const string Change = "Change";
    const string Empty = "Empty";

    /// <summary>
    /// Each name is both a state and a flag on the animator. Empty hands are chosen when none of
    /// these flags is set, so an item missing here would match its own condition and that of the
    /// empty hands.
    /// </summary>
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

    // A handle lies slantwise across the palm.
    static readonly HandPose OnHandle = new(0, 0, 0, -10);

    public static AnimationGraph Graph => Cache.Get("hand animations", Build);

    static AnimationGraph Build()
    {
        // One key holds the grip 0.75 below the eye, so things are swapped out of view. The stance
        // has no left hand, which hides that one too.
        var graph = new AnimationGraph().State(Change, Clip(0.1f, (0, new(new(0.2, -0.75, 0.3, 50)))));
        AddFists(graph);
        AddAxe(graph);
        AddPickaxe(graph);
        AddTorch(graph);
        AddKnife(graph);
        AddBow(graph, "Bow", reloadSeconds: 1.45f);
        AddBow(graph, "CompoundBow", reloadSeconds: 1.05f);
        AddPistol(graph);
        // The rifle's lens sits 0.112 above its grip, so lowering the grip by 0.112 brings the
        // lens level with the eye. Change both together.
        AddLongGun(graph, "Rifle", aimed: new(0, -0.112, 0.36, -1.5));
        AddLongGun(graph, "Shotgun", aimed: new(0.085, -0.14, 0.44, -3.5, -4.5));
        return graph;
    }

    static void AddFists(AnimationGraph graph)
    {
        // Idle hands hang out of sight, and leave the view clear.
        var rest = new HandStance(new(0, -0.485, 0.52), new(0.27, 0, 0, -24, -18, 52), new(-0.27, 0, 0, -24, 18, -52))
        {
            RightShape = HandShape.Loose,
            LeftShape = HandShape.Loose,
        };
        // The grip stays at its resting height, 0.485 below the eye, and the hands rise from it:
        // the right one by 0.29, to about 0.195 below the eye.
        var drawnBack = rest with
        {
            Right = new(0.28, 0.29, -0.08, -34, -16, 20),
            Left = new(-0.22, 0.26, -0.02, -38, 22, -20),
            RightShape = HandShape.Fist,
            LeftShape = HandShape.Fist,
        };
        var landed = drawnBack with { Right = new(0.08, 0.39, 0.1, -30, -30, 62) };
        // The landed stance is keyed twice, which holds the fist out for a tenth of the half
        // second before it drops back.
        AddSwing(graph, Empty, rest, 0.5f, 0.42f, [(0.2f, drawnBack), (0.42f, landed), (0.52f, landed)]);
    }

    static void AddAxe(AnimationGraph graph)
    {
        var rest = new HandStance(new(0.33, -0.24, 0.64, 14, -42, -12), OnHandle);
        // This stance is keyed at 0.52, the same phase that is passed as the impact, so the hit
        // signal comes as the axe lands. The other swings pair their keys and impact in the same
        // way.
        var struck = rest with { Grip = new(0.23, -0.19, 0.66, 46, -50, -6) };
        (float, HandStance)[] swing =
        [
            (0.3f, rest with { Grip = new(0.34, -0.17, 0.68, -22, -14, -10) }),
            (0.38f, rest with { Grip = new(0.35, -0.15, 0.67, -27, -14, -12) }),
            (0.52f, struck),
            (0.64f, struck.Moved(0.015, 0.005, -0.02, -5)),
        ];
        AddSwing(graph, "Axe", rest, 0.95f, 0.52f, swing, "LumberjackCoef");
    }

    static void AddPickaxe(AnimationGraph graph)
    {
        var rest = new HandStance(
            new(0.33, -0.27, 0.68, 18, -42, -14),
            new(0, 0.04, 0, -10, 6),
            new(0, -0.07, 0, -14, 85)
        );
        // Moved shifts the grip alone. Both hands are posed relative to it, so they keep their
        // hold on the handle throughout the swing.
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
        var rest = new HandStance(new(0.36, -0.25, 0.64, 12, -34, -8), OnHandle with { Position = new(0, 0.03f, 0) });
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
        var rest = new HandStance(new(0.24, -0.17, 0.48, 14, -48, -4), OnHandle with { Position = new(0, -0.006f, 0) });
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

    /// <summary>
    /// Shot and reload join end to end: the shot stops at the loosed stance, where the reload
    /// starts, and the reload stops at the aim. The draw fills the last 0.34 of the reload, about
    /// half a second for a reload of 1.45 seconds.
    /// </summary>
    static void AddBow(AnimationGraph graph, string name, float reloadSeconds)
    {
        const float FullDraw = 0.3f;

        var rest = Drawn(new(new(0.2, -0.22, 0.74, 8, -24, -32), Left: new(0, -0.02, 0, -8, 40)), 0);
        var aim = Drawn(rest with { Grip = new(0.12, -0.13, 0.84, -3, -11, -26) }, FullDraw);
        // The string jumps back to rest at once, while the right hand starts from its place at
        // full draw and drifts a little further back. Drawn is not used here because it would
        // carry the hand forward with the string.
        var loosed = aim.Moved(0, -0.01, 0.03, 4) with
        {
            Draw = 0,
            RightShape = HandShape.Loose,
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

        // Derives the hand from the draw, so the fingers stay 0.04 behind the nock. At rest the
        // hand is 0.205 behind the grip, and at a full draw of 0.3 it is 0.505 behind.
        static HandStance Drawn(HandStance stance, float draw) =>
            stance with
            {
                Draw = draw,
                Right = new(0.004, 0.024, -HandsTemplate.BraceHeight - draw - 0.04),
                RightShape = HandShape.Hooked,
            };
    }

    static void AddPistol(AnimationGraph graph)
    {
        // The left hand waits far below the gun instead of having no pose. It can then glide up to
        // the aim, where a missing pose would make it grow from nothing.
        var rest = new HandStance(new(0.19, -0.16, 0.44, -4, -16), new(0, -0.008, -0.006, 4), new(-0.3, -0.4, -0.2))
        {
            RightShape = HandShape.OnTrigger,
            LeftShape = HandShape.Cupped,
        };
        var aim = rest with { Grip = new(0, -0.104, 0.48), Left = new(-0.006, -0.036, 0.008, -4, 10) };
        // A shot leads on to the reload state whatever the weapon, so the pistol needs a clip
        // there too: a tenth of a second of holding the aim.
        AddRanged(graph, "Pistol", rest, aim, Recoil(0.28f, aim, 0.05, 16), Clip(0.1f, (0, aim)));
    }

    static void AddLongGun(AnimationGraph graph, string name, HandPose aimed)
    {
        var rest = new HandStance(
            new(0.22, -0.19, 0.5, -6, -20, 4),
            new(0, -0.022, -0.004, 16, -8),
            HandPose.Facing((0, 0.022, 0.28), knuckles: (0.8, 0.3, 0.5), thumb: (-0.5, -0.1, 0.85))
        )
        {
            RightShape = HandShape.OnTrigger,
            LeftShape = HandShape.Cupped,
        };
        var aim = rest with { Grip = aimed };
        var lowered = aim.Moved(0.07, -0.07, 0.05, -8, -8, 22);
        // Between closed and open the right hand pulls back by 0.1 and then returns, which works
        // the action while the gun is lowered.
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

    /// <summary>
    /// A negative pitch lifts the muzzle, so degreesUp is given as a positive number. The kick
    /// peaks at 0.18 of the clip, about 0.05 seconds for the pistol, and the end is back at the
    /// aim, where the reload clip begins.
    /// </summary>
    static AnimationClip Recoil(float seconds, HandStance aim, double back, double degreesUp) =>
        Clip(
            seconds,
            (0, aim),
            (0.18f, aim.Moved(0, 0.01, -back, -degreesUp) with { RightShape = HandShape.Firing }),
            (1, aim)
        );

    static void AddCarrying(AnimationGraph graph, string name, HandStance rest)
    {
        // One walking loop sways to each side once and dips twice, so it covers two steps, or 0.52
        // seconds a step.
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

    /// <summary>
    /// The keys go between a rest at 0 and a rest at 1, so their phases must rise and lie inside
    /// that range. The optional speed names the animator parameter that scales the swing.
    /// </summary>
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
        // A share of the clip and not a time: 0.08 seconds for the fists, 0.15 for the axe. The
        // impact must come later than this, or the first event would fall before the clip starts.
        const float WhooshLead = 0.16f;

        var swing = $"{name} Swing";
        var clip = Clip(seconds, [(0, rest), .. keys, (1, rest)])
            .Event<PlayerHandsView>(impact - WhooshLead, hands => hands.StartHitSignal())
            .Event<PlayerHandsView>(impact, hands => hands.HitSignal());
        AddCarrying(graph, name, rest);
        // While Hit stays set, the swing starts again at its end. It needs no fade for that, since
        // its first and last keys are the same stance.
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
        // The path runs from aim to shot to reload and back to aim. A new shot may cut a reload
        // short, and so may lowering the weapon, but nothing cuts off a shot: FinishShot comes at
        // 0.98, before the state is left.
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

    /// <summary>
    /// Writes every joint in each clip, even those that stay still, so no pose is left over from
    /// the clip before. A stance without a left hand gets a scale of zero.
    /// </summary>
    static AnimationClip Keyed(AnimationClip clip, (float Phase, HandStance Stance)[] keys)
    {
        Pose(Grip, stance => stance.Grip);
        Pose(Right, stance => stance.Right);
        Pose(Left, stance => stance.Left ?? default);
        Shape(Right, stance => stance.RightShape, mirror: Vector3.One);
        // Mirrors the turns across the body by negating yaw and roll: a finger bent by -48 degrees
        // on the right hand is bent by 48 on the left.
        Shape(Left, stance => stance.LeftShape, mirror: new(1, -1, -1));
        return clip.Scale(Left, Track(stance => new(stance.Left == null ? 0 : 1)))
            .Move(Nock, Track(stance => new(0, 0, -stance.Draw)));

        void Pose(string joint, Func<HandStance, HandPose> pose) =>
            clip.Move(joint, Track(stance => pose(stance).Position)).Turn(joint, Track(stance => pose(stance).Angles));

        void Shape(string hand, Func<HandStance, HandShape> shape, Vector3 mirror)
        {
            // The frames are collected into a list inside the loop because Track is lazy and its
            // lambda captures bone. Read after the loop, bone would be 3 and the index out of
            // range.
            foreach (var finger in Finger.All)
                for (var bone = 0; bone < finger.Bones.Length; bone++)
                    clip.Turn(
                        finger.Joint(hand, bone),
                        [.. Track(stance => finger.Angles(shape(stance))[bone] * mirror)]
                    );
        }

        IEnumerable<Keyframe> Track(Func<HandStance, Vector3> value) =>
            keys.Select(key => new Keyframe(key.Phase, value(key.Stance)));
    }
}
