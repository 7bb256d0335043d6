/*
 * Puts together a lift that runs between a foot point and a top point on the root. Build makes the
 * tower, platform and engine first, then the Elevator that refers to them, and last the sensors
 * and button panels, which need the Elevator in turn. What must ride along is a child of the
 * platform, such as its rails, sensors and one panel; the rest belongs to the root. LiftHeight and
 * FloorAtFoot fix both the stops and the decks, so the floors line up at either end.
 */
using static Tarnwick.Content.MachineModels;

namespace Tarnwick.Content;

/// <summary>The freight elevator: tower, landing, platform, engine and its three buttons.</summary>
static class FreightLift
{
    public static readonly Vector3 EnginePlace = new(-5, 0, 0);

    /// <summary>
    /// Build passes on the inverse, 1 / 9, so the speed is a share of the whole ride per second and
    /// doesn't depend on the lift's height.
    /// </summary>
    const float RideSeconds = 9;
    /// <summary>
    /// Used for both the platform's starting place and the "Foot" point, so the lift begins exactly
    /// at its lower stop.
    /// </summary>
    const float FloorAtFoot = 0.12f;
    const float YokeHeight = 2.8f;

    /// <summary>
    /// One full turn takes 1.2 seconds at normal speed, scaled by the parameter named in
    /// Elevator.SpeedState. The engine shaft and the pulley share this graph but have an animator
    /// each.
    /// </summary>
    static readonly AnimationGraph Turning = new AnimationGraph().State(
        "Turn",
        new AnimationClip(1.2f, looping: true).Spin(AnimationClip.Self, new Vector3(0, 0, 360)),
        speedParameter: Elevator.SpeedState
    );

    public static Elevator Build(SceneObject root, int questNumber, int winchQuestNumber)
    {
        AddTower(root);
        var platform = AddPlatform(root);
        var engine = root.AddModel("Engine", MachineModels.Engine, EnginePlace);
        engine.AddSolidBox((0, 0.8, 0), (2.3, 1.6, 1.5));
        // The flywheel and the winch are children of this point, so the one animator on the shaft
        // turns both.
        var shaft = engine.AddPoint("Shaft", (0.55, 0.9, 0));
        shaft.AddModel("Flywheel", Wheel, (0, 0, -0.58));

        // Both animators start disabled and the winch starts hidden, so the machine stands still
        // and incomplete until something changes that.
        var elevator = root.Add(
            new Elevator
            {
                TargetQuestNumber = questNumber,
                _movingPlatform = platform.AddHeldBody(mass: 400),
                _downPoint = root.AddPoint("Foot", (0, FloorAtFoot, 0)),
                _upPoint = root.AddPoint("Top", (0, LiftHeight, 0)),
                _elevatorMoveAudiosource = engine.AddSpeaker(MachineSounds.Motor, reach: 50),
                _insertWinchSound = MachineSounds.WinchFitted,
                _movingSpeed = 1 / RideSeconds,
                _enableWinchQuestNumber = winchQuestNumber,
                _winchInMechanism = shaft.AddModel("Winch", CableDrum).Hidden(),
                _elevatorMechanismAnimator = shaft.Add(new Animator { Graph = Turning, Enabled = false }),
                _elevatorAnimator = root.AddModel("Pulley", Wheel, (-0.55, TowerHeight + 0.6, 0))
                    .Add(new Animator { Graph = Turning, Enabled = false }),
            }
        );

        // The trigger covers the space from the floor to 2 m above it, and stops 20 cm short of
        // the platform's edge on each side. As a child of the platform it travels with the riders.
        var riders = platform.AddChild("Riders").OnLayer(Layers.Zone);
        elevator._rigidbodyCheck = riders.Add(
            new ElevatorRigidbodiesCheck { _collider = riders.AddTriggerBox((0, 1, 0), (3.6, 2, 3.6), isOn: false) }
        );
        // Spans 0.4 to 1.4 m below the platform, clear of the solid floor, whose underside is at
        // -0.27. With the lift at its foot, the box lies wholly below the root's ground level.
        var below = platform.AddChild("Below").OnLayer(Layers.Zone);
        elevator._dangerZone = below.Add(
            new ElevatorDangerZoneCheck
            {
                _elevator = elevator,
                _collider = below.AddTriggerBox((0, -0.9, 0), (4, 1, 4), isOn: false),
                _limitToEnable = 0.15f,
            }
        );
        // The panel that rides along reverses the lift, since it may be used at either end. The
        // two fixed ones call it to their own level: down from the foot, up from the landing.
        elevator._controlPanels =
        [
            AddPanel(elevator, platform.AddPoint("Ride", (1.3, 0, 1.5)), ElevatorControlMovementType.Reverse),
            AddPanel(elevator, root.AddPoint("Call down", (3, 0, -2.8)), ElevatorControlMovementType.Down),
            AddPanel(
                elevator,
                root.AddPoint("Call up", (-1.4, LiftHeight, 3.2)).TurnedBy(0, 180, 0),
                ElevatorControlMovementType.Up
            ),
        ];
        return elevator;
    }

    /// <summary>Taller than the rails that are seen, so that nobody jumps over them.</summary>
    public static void AddRailings(SceneObject deck, float x, float from, float to)
    {
        // Adds colliders only, one at x and its mirror at -x, from the deck to 2 m above it. The
        // length is to - from, so from must be the smaller.
        var rails = deck.AddChild("Railings");
        rails.AddSolidBox((x, 1, (from + to) / 2), (0.12, 2, to - from));
        rails.AddSolidBox((-x, 1, (from + to) / 2), (0.12, 2, to - from));
    }

    static void AddTower(SceneObject root)
    {
        var tower = root.AddModel("Tower", Tower);
        foreach (int side in (int[])[-1, 1])
            tower.AddSolidBox((side * 2.3, 6, 0), (0.25, 13, 4.7));
        // The landing's box starts at z = 2.06 and the platform's ends at 2, which leaves a 6 cm
        // gap. Both boxes have the same height and offset, so their tops are flush when the lift
        // is at LiftHeight.
        var landing = root.AddPoint("Landing", (0, LiftHeight, 0)).OnLayer(Layers.Ground);
        landing.AddSolidBox((0, -0.12, 5.03), (4, 0.3, 5.94));
        landing.Add(new Surface { Type = SurfaceType.Wood });
        AddRailings(landing, x: 1.95f, from: 2.3f, to: 6.5f);
        root.AddLamplight(Palette.Lamplight, (0, 3, -2.4), range: 9, halo: 0.8f).Object.Show(PropModels.Bulb);
    }

    static SceneObject AddPlatform(SceneObject root)
    {
        var platform = root.AddModel("Platform", LiftPlatform, (0, FloorAtFoot, 0)).OnLayer(Layers.Ground);
        platform.AddSolidBox((0, -0.12, 0), (4, 0.3, 4));
        platform.Add(new Surface { Type = SurfaceType.Metal });
        AddRailings(platform, x: 1.92f, from: -1.9f, to: 1.9f);
        // The cable belongs to the root and is stretched between two points: the yoke, which moves
        // with the platform, and the sheave, which stays at the height of the pulley.
        root.AddModel("Cable", Hawser)
            .Add(
                new TautCable
                {
                    _from = platform.AddPoint("Yoke", (0, YokeHeight, 0)),
                    _to = root.AddPoint("Sheave", (0, TowerHeight + 0.6, 0)),
                }
            );
        return platform;
    }

    /// <summary>
    /// The post may stand on the ground or ride on the platform, because its parts are placed
    /// relative to it.
    /// </summary>
    static ElevatorControlPanel AddPanel(Elevator elevator, SceneObject post, ElevatorControlMovementType type)
    {
        // Shared by the button and its "Out" point, so it starts exactly in the unpressed
        // position. The "In" point lies 4.5 cm deeper.
        Xyz buttonAt = (0, 1.29, -0.1);
        post.OnLayer(Layers.Press).Show(ButtonPost);
        post.Add<Outline>();
        return post.Add(
            new ElevatorControlPanel
            {
                _elevator = elevator,
                _type = type,
                _collider = post.AddTriggerBox((0, 1.35, 0), (0.6, 0.7, 0.45), isOn: false),
                _button = post.AddModel("Button", PushButton, buttonAt),
                _unpressedPoint = post.AddPoint("Out", buttonAt),
                _pressedPoint = post.AddPoint("In", (0, 1.29, -0.055)),
                _pressedFx = post.AddEmitter(
                    WorldEffects.Throb(Palette.SignalRed.WithAlpha(0.5f), 0.25f),
                    (0, 1.29, -0.2)
                ),
                _unpressedFx = post.AddEmitter(
                    WorldEffects.Throb(Palette.SignalGreen.WithAlpha(0.5f), 0.25f),
                    (0, 1.29, -0.2)
                ),
                _audiosource = post.AddSpeaker(MachineSounds.Panel),
            }
        );
    }
}
