/*
 * Builds the story's machines: a gate, a winch gantry, a frozen engine, an elevator and a bridge.
 * Except for the elevator, which FreightLift assembles, each method adds a root object at the
 * spot, hangs models, colliders and marker points on it in the root's own coordinates, and then
 * adds the component that runs the machine with its references filled in. That component is what
 * the caller gets back. AddWing, AddRope and AddSection make the parts that a machine has several
 * of. The frozen block and the elevator belong together and have to be given the same spot and
 * heading.
 */
namespace Tarnwick.Content;

/// <summary>Places the story's machines. The heading is the way the player faces when he comes up to them.</summary>
static class MachinePlacing
{
    /// <summary>
    /// Sideways distance from the middle of the gate to a wing's stop. A wing's collider is 3.04
    /// metres long and starts at the middle, so at its stop the right one covers x 2.95 to 5.99.
    /// The wall starts at x 3, which leaves 0.05 metres of the wing in the opening.
    /// </summary>
    const float WingTravel = 2.95f;

    static readonly Material Icy = new() { Gloss = 0.55f };

    extension(Place place)
    {
        /// <summary>Sixteen metres of wall with a six-metre gate in the middle.</summary>
        public GateKPP CheckpointGate(Spot at, float heading, int questNumber)
        {
            var root = place.Add("Checkpoint gate", at, heading).OnLayer(Layers.Press);
            var walls = root.AddModel("Walls", MachineModels.Checkpoint);
            // Each wall is 5 metres long and centred 5.5 from the middle, so they cover 3 to 8 on
            // either side and leave 6 metres free between them.
            walls.AddSolidBox((5.5, 2, 0), (5, 5, 0.8));
            walls.AddSolidBox((-5.5, 2, 0), (5, 5, 0.8));
            // The lamp's object is kept here, not its light. The bulb is shown on that same
            // object, so light and bulb are hidden and revealed together.
            var signal = root.AddLamplight(Palette.SignalGreen, (3.4, 1.85, -0.6), range: 7, halo: 1.2f)
                .Object.Hidden();
            signal.Show(PuzzleModels.SignalBulb(Palette.SignalGreen));
            signal.LocalScale = new Vector3(2.5f);
            // One box fills both collider fields of the gate, so switching it through either field
            // switches it for the other. It starts switched off.
            var press = root.AddTriggerBox((0, 1.4, -0.15), (7.6, 2.8, 1), isOn: false);
            place.Claim(at, radius: 9);
            // The moving time is the length of the gate sound, so another recording also changes
            // how long the wings take.
            return root.Add(
                new GateKPP
                {
                    TargetQuestNumber = questNumber,
                    _collider = press,
                    _pressCollider = press,
                    _moveableRightPart = AddWing(root, turn: 0),
                    _moveableLeftPart = AddWing(root, turn: 180),
                    _targetRightPoint = root.AddPoint("Right stop", (WingTravel, 0, 0.55)),
                    _targetLeftPoint = root.AddPoint("Left stop", (-WingTravel, 0, 0.55)),
                    _movingTime = MachineSounds.Gate.Length,
                    _gateSource = root.AddSpeaker(MachineSounds.Gate, reach: 45),
                    _light = signal,
                }
            );
        }

        /// <summary>A gantry from which the winch hangs by three ropes.</summary>
        public WinchHolder WinchGantry(Spot at, float heading, int questNumber)
        {
            var root = place.Add("Winch gantry", at, heading);
            root.Show(MachineModels.Gantry);
            foreach (int side in (int[])[-1, 1])
                root.AddSolidBox((side * 2.95, 1.2, 0), (0.35, 2.4, 2.9));

            // Sling and winch are separate objects with a body each, so that they can fall apart
            // from each other. Their solid boxes start switched off.
            var sling = root.AddModel("Sling", MachineModels.Sling, MachineModels.WinchHook).OnLayer(Layers.Debris);
            sling.AddHeldBody(mass: 2);
            sling.AddSolidBox(default, (0.2, 0.15, 0.1), isOn: false);
            var winch = root.AddChild("Winch", MachineModels.WinchHook + Vector3.Down * 1.05f).OnLayer(Layers.Debris);
            winch.AddSolidBox((0, 0.2, 0), (0.5, 0.4, 0.4), isOn: false);
            // The pick-up gets a child of its own because AddTo moves the object it is given to
            // the Pickup layer, while the winch has to stay on Debris.
            var pickup = PickupTemplates.AddTo(
                winch.AddChild("Pick-up"),
                Items.Winch,
                hoursToRestore: PickupTemplates.Never
            );
            // AddTo leaves its trigger box on. It is switched off here so that the winch can't be
            // taken while it still hangs, and is handed to the holder below as
            // _collectableCollider.
            pickup._collider.Enabled = false;
            pickup.Object.LocalScale = new Vector3(1.9f);

            var holder = root.Add(
                new WinchHolder
                {
                    TargetQuestNumber = questNumber,
                    _ropeObject = sling,
                    _givenItem = Items.Winch,
                    _collectableWhinchRb = winch.AddHeldBody(mass: 25, drag: 0.7f, angularDrag: 1.5f),
                    _collectableCollider = pickup._collider,
                    _audiosource = root.AddSpeaker(reach: 50),
                    _breakSound = MachineSounds.RopeSnap,
                    _fallSound = MachineSounds.WinchLanding,
                }
            );
            // The ropes come last because each one is added to the holder's object and keeps a
            // reference to the holder, which therefore has to exist first.
            holder._damageTakers = [AddRope(holder, x: -1.7f), AddRope(holder, x: 0), AddRope(holder, x: 1.7f)];
            place.Claim(at, radius: 9);
            return holder;
        }

        /// <summary>The ice round the engine of the elevator that stands at the same spot.</summary>
        public HeatableObject FrozenBlock(Spot at, float heading, int questNumber, int hours = 8)
        {
            var root = place.Add("Frozen block", at, heading).OnLayer(Layers.Zone);
            // EnginePlace is turned into a world position from the root's present spot and
            // heading, so both must equal the elevator's or the ice misses the engine. This has to
            // come before the ice and its trigger are added, and must run once, since a second run
            // would add the offset again.
            root.Position = root.ToWorld(FreightLift.EnginePlace);
            return root.Add(
                new HeatableObject
                {
                    TargetQuestNumber = questNumber,
                    _skinnedMesh = root.AddModel("Ice", MachineModels.IceBlock, material: Icy).Require<MeshRenderer>(),
                    _gameHoursToHeat = hours,
                    _activeCollider = root.AddTriggerBox((0, 1, 0), (3, 2, 2.4), isOn: false),
                }
            );
        }

        /// <summary>Rises ten metres to a landing ahead. The winch shows in its engine from the given quest on.</summary>
        public Elevator FreightElevator(Spot at, float heading, int questNumber, int winchQuestNumber)
        {
            place.Claim(at, radius: 10);
            return FreightLift.Build(place.Add("Freight elevator", at, heading), questNumber, winchQuestNumber);
        }

        /// <summary>Spans sixteen metres, from the middle of the near rim onward, once it has had its materials.</summary>
        public BuildableObject Bridge(Spot at, float heading, int questNumber, params BuildingItem[] materials)
        {
            const float Span = MachineModels.BridgeSpan;
            var root = place.Add("Bridge", at, heading).OnLayer(Layers.MiniGame);
            var frame = root.AddModel("Frame", MachineModels.BridgeFrame).OnLayer(Layers.Ground);
            // The two banks cover z -2 to 0 and Span to Span + 2. Their tops lie at -0.47 + 0.5 =
            // 0.03, level with the deck that AddSection builds, so there is no step at either end.
            frame.AddSolidBox((0, -0.47, -1), (4, 1, 2));
            frame.AddSolidBox((0, -0.47, Span + 1), (4, 1, 2));
            var barricade = root.AddModel("Barricade", MachineModels.Barricade);
            barricade.AddSolidBox((0, 2, 0), (3.6, 4, 0.4));
            var rockfall = root.AddModel("Rockfall", MachineModels.Rockfall, (0, 0, Span + 1.5));
            rockfall.AddSolidBox((0, 2, 0), (4.4, 4, 1.2));
            place.Claim(at, radius: 7);
            // The far bank is claimed as well, at the point that lies Span metres ahead of the
            // spot along the heading.
            place.Claim(root.ToWorld(Vector3.Forward * Span), radius: 7);
            // The sections are listed from the near rim to the far one. The board is laid out for
            // as many entries as there are materials, so both have to come from the same array.
            return root.Add(
                new BuildableObject
                {
                    TargetQuestNumber = questNumber,
                    _requiriments = [.. materials],
                    _openedObjects =
                    [
                        .. Enumerable.Range(0, MachineModels.BridgeSections).Select(i => AddSection(root, i)),
                    ],
                    _view = WorldScreens.MaterialsBoard(root.AddPoint("Board", (0, 2.25, 0.8)), materials.Length),
                    _blockingCage = barricade,
                    _rockBorder = rockfall,
                    _activeCollider = root.AddTriggerBox((0, 1.5, -0.3), (4.4, 3.4, 0.6), isOn: false),
                    _blockingCageStartPoint = root.AddPoint("Barricade's start", (0, 0, -0.4)),
                    _blockingCageFinishPoint = root.AddPoint("Barricade's end", (0, 0, Span - 0.4)),
                    _audioSource = root.AddSpeaker(),
                    _buildSounds = MachineSounds.Hammering,
                }
            );
        }
    }

    static SceneObject AddWing(SceneObject gate, float turn)
    {
        // The wing's origin is its inner edge at the middle of the gate, so a turn of 180 makes
        // the same model reach from 0 to -3.04 instead of 3.04. At z 0.55 its collider covers 0.45
        // to 0.65 and clears the wall, which ends at 0.4, when it slides behind it.
        var wing = gate.AddModel("Wing", MachineModels.GateWing, (0, 0, 0.55)).TurnedBy(0, turn, 0);
        wing.AddSolidBox((1.52, 2, 0), (3.04, 4, 0.2));
        return wing;
    }

    static DestroyableDamageTaker AddRope(WinchHolder holder, float x)
    {
        var top = new Vector3(x, 6.85f, 0);
        var rope = holder.Object.AddModel("Rope", MachineModels.HoistRope(top));
        rope.Add<DestroyableObject>();
        // The knot sits 35 percent of the way from the rope's top to the hook. It is an object of
        // its own so that the Target layer applies to the knot and not to the whole rope. Its
        // collider and mesh start disabled.
        var knot = rope.AddChild("Knot", Vector3.Lerp(top, MachineModels.WinchHook, 0.35f)).OnLayer(Layers.Target);
        return knot.Add(
            new DestroyableDamageTaker
            {
                _winch = holder,
                _collider = knot.Add(new SphereCollider { Radius = 0.42f, Enabled = false }),
                _skinnedRope = rope.Require<MeshRenderer>(),
                _mesh = knot.Add(new MeshRenderer { Mesh = MachineModels.RopeKnot, Enabled = false }),
            }
        );
    }

    static SceneObject AddSection(SceneObject bridge, int number)
    {
        const float Length = MachineModels.BridgeSpan / MachineModels.BridgeSections;
        // Section number n starts at n * Length, and its box reaches from 0 to Length, so
        // neighbours meet without a gap or an overlap. It starts hidden.
        var section = bridge
            .AddModel("Section", MachineModels.BridgeSection, (0, 0, number * Length))
            .OnLayer(Layers.Ground)
            .Hidden();
        section.AddSolidBox((0, -0.17, Length / 2), (3.4, 0.4, Length));
        FreightLift.AddRailings(section, x: 1.7f, from: 0, to: Length);
        section.Add(new Surface { Type = SurfaceType.Wood });
        return section;
    }
}
