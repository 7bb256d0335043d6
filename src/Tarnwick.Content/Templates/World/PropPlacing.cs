/*
 * Builds furnishings for a scene: vehicle, workbench, notice board, door, lamps, clock and open
 * water. The public methods add an object to the place, give it models and colliders, and return
 * the component that drives it. Both kinds of lamp end in AddLamp, the notice board in AddNote,
 * and the workbench in WorldTemplates. The animation graphs are static and shared by the objects
 * that use them, and they find the parts they move by object name.
 */
namespace Tarnwick.Content;

/// <summary>Places the small things that give a scene life. The heading is the way the player faces when he uses them.</summary>
static class PropPlacing
{
    /// <summary>
    /// Blinking looks for its light under this name, and AddLamp gives the name to the light's
    /// object. If the two differ, the animation has no light to dim.
    /// </summary>
    const string Glow = "Glow";

    /// <summary>
    /// A blink lasts one second and then falls back to the steady state. Dimming is the share of
    /// light taken away: 0 gives the full 1.1, 0.9 gives 1.1 * 0.1 = 0.11, and 1 gives darkness.
    /// The 1.1 has to match the intensity set in AddLamp, or the lamp jumps in brightness when a
    /// blink starts.
    /// </summary>
    static readonly AnimationGraph Blinking = new AnimationGraph()
        .State("Steady", AnimationClip.Still)
        .State(
            Lamp.BlinkState,
            new AnimationClip(1).Drive<Light>(
                Glow,
                "Dimming",
                (light, dimming) => light.Intensity = 1.1f * (1 - dimming),
                (0, 0),
                (0.08f, 0.9f),
                (0.16f, 0.1f),
                (0.26f, 1),
                (0.5f, 0.8f),
                (0.6f, 0),
                (0.72f, 0.6f),
                (0.85f, 0)
            )
        )
        .TransitionAtEnd(Lamp.BlinkState, "Steady");

    /// <summary>
    /// One swing of the bell, 25 degrees to either side, takes 1.8 seconds. The shift clock's
    /// _activateTime of 3.6 is room for two whole swings, so change them together.
    /// </summary>
    static readonly AnimationGraph Tolling = AnimationGraph.Of(
        new AnimationClip(1.8f, looping: true).Turn(
            AnimationClip.Self,
            (0, 0, 0, 0),
            (0.25f, 0, 0, 25),
            (0.75f, 0, 0, -25)
        )
    );

    static readonly Material Wet = new() { Gloss = 0.7f };

    extension(Place place)
    {
        public Snowmobile Snowmobile(Spot at, float heading = 0)
        {
            var root = place.Add("Snowmobile", at, heading).OnLayer(Layers.Transport);
            root.Show(PropModels.Snowmobile);
            root.AddSolidBox((0, 0.45, 0.1), (1.1, 0.9, 2.8));
            place.Claim(at, radius: 2.5f);
            return root.Add<Snowmobile>();
        }

        public Workbench Workbench(Spot at, float heading = 0, int level = 1)
        {
            var root = place.Add("Workbench", at, heading);
            root.Show(PropModels.Workbench);
            // The box has to be put on here, because AddWorkbench expects an object with a
            // collider and itself adds only a trigger on a child.
            root.AddSolidBox((0, 0.75, 0), (1.8, 1.5, 0.8));
            return WorldTemplates.AddWorkbench(root, level);
        }

        /// <summary>A sheet on a roofed board of its own.</summary>
        public Note NoticeBoard(NoteData text, Spot at, float heading = 0)
        {
            var board = place.Add("Notice board", at, heading);
            board.Show(PropModels.NoticeBoard);
            board.AddSolidBox((0, 0.9, 0.09), (0.15, 1.8, 0.12));
            // The sheet is a separate object, so that its layer, trigger and outline don't spread
            // to the board.
            return AddNote(board.AddPoint("Note", (0, 1.45, 0)), text);
        }

        /// <summary>A door of 1.1 by 2.1 metres, centred on the spot, that swings either way when it is walked into.</summary>
        public HingeDoor SwingDoor(Spot at, float heading = 0)
        {
            // The model's origin is the hinged edge, so the leaf is moved half its width to the
            // side to centre the door on the spot.
            var leaf = place.Add("Swing door", at, heading).AddModel("Leaf", PropModels.PlankDoor, (-0.55, 0, 0));
            // The collider is smaller than the leaf of 1.1 by 2.1 metres: it covers 0.05 to 1.05
            // across and 0.15 to 2.05 in height. The margin keeps it from catching on the frame
            // and the floor as it swings.
            leaf.AddSolidBox((0.55, 1.1, 0), (1, 1.9, 0.06));
            var body = leaf.Add(
                new Body
                {
                    Mass = 8,
                    AngularDrag = 2.5f,
                    UseGravity = false,
                }
            );
            leaf.Add(new Hinge { MinAngle = -100, MaxAngle = 100 });
            return leaf.Add(
                new HingeDoor
                {
                    _rb = body,
                    _doorSounds = MachineSounds.DoorCreaks,
                    _source = leaf.AddSpeaker(reach: 15),
                }
            );
        }

        /// <summary>An electric lamp that hangs from exactly this point.</summary>
        public Lamp CeilingLamp(Spot at, bool blinks = false, float range = 8) =>
            AddLamp(place.Add("Lamp", at), blinks, range);

        public Lamp StreetLamp(Spot at, float heading = 0, bool blinks = false)
        {
            var post = place.Add("Street lamp", at, heading);
            post.Show(PropModels.LampPost);
            post.AddSolidBox((0, 1.5, 0), (0.2, 3, 0.2));
            // Negative z points back towards a player who faces along the heading, so the lamp
            // hangs 0.9 metres out on his side of the post.
            return AddLamp(post.AddPoint("Lamp", (0, 3.7, -0.9)), blinks, range: 11);
        }

        /// <summary>A works clock whose hand moves on, and whose bell rings, at every change of shift.</summary>
        public DecorationObject ShiftClock(Spot at, float heading = 0)
        {
            var root = place.Add("Shift clock", at, heading);
            root.Show(PropModels.ShiftClock);
            root.AddSolidBox((0, 1.5, 0.14), (0.2, 3, 0.2));

            // Seen from behind its own axis, so that growing angles turn it clockwise.
            var dial = root.AddPoint("Dial", (0, 2.6, -0.09)).TurnedBy(0, 180, 0);
            // The hand hangs under the turned dial, so its angles count in the dial's space. The
            // lamp starts hidden and the bell's animator disabled, so the clock is dark and still
            // until a change of shift. The snow effect is a changed copy made by the with
            // expression, which leaves the shared FallingSnow as it was.
            return root.Add(
                new DecorationObject
                {
                    _activateHours = [0, 4, 8, 12, 16, 20],
                    _activateTime = 3.6f,
                    _whatToRotate = dial.AddModel("Hand", PropModels.ClockHand),
                    _objectToEnable = root.AddLamplight(Palette.Lamplight, (0, 2.6, -0.7), range: 6).Object.Hidden(),
                    _animator = root.AddModel("Bell", PropModels.Bell, (0, 3.57, -0.2))
                        .Add(new Animator { Graph = Tolling, Enabled = false }),
                    _fxToEnable =
                    [
                        root.AddEmitter(
                            WorldEffects.FallingSnow with
                            {
                                Volume = new(0.6f, 0.1f, 0.4f),
                            },
                            (0, 3.4, -0.2)
                        ),
                    ],
                    _source = root.AddSpeaker(MachineSounds.Bell, reach: 90),
                }
            );
        }

        /// <summary>A hole in the ice with moving water.</summary>
        public WaterAnim2 OpenWater(Spot at, float radius = 1.5f)
        {
            var root = place.Add("Open water", at);
            // Rim and water are modelled for a radius of 1 and stretched sideways only. The height
            // stays at 1, so the water keeps its 0.04 metres above the origin whatever the radius.
            root.LocalScale = new Vector3(radius, 1, radius);
            root.Show(PropModels.IceRim);
            return root.AddModel("Water", PropModels.WaterFrame(0, isRippled: false), (0, 0.04, 0), Wet)
                .Add(
                    new WaterAnim2
                    {
                        Textures = Frames(isRippled: false),
                        NormalTextures = Frames(isRippled: true),
                        NormalMapOn = true,
                        fps = 8,
                    }
                );

            // The frames are whole meshes, although the fields that take them are called textures.
            // Both calls run through the same frame numbers, so the plain and the rippled list
            // have equal length and match index by index.
            static Mesh[] Frames(bool isRippled) =>
                [.. Enumerable.Range(0, PropModels.WaterFrames).Select(i => PropModels.WaterFrame(i, isRippled))];
        }
    }

    static Note AddNote(SceneObject root, NoteData text)
    {
        root.Show(PropModels.Notice);
        root.OnLayer(Layers.Note).AddTriggerBox(default, (0.5, 0.6, 0.1));
        root.Add<Outline>();
        return root.Add(new Note { _data = text });
    }

    static Lamp AddLamp(SceneObject root, bool blinks, float range)
    {
        // Shade and bulb cast no shadows, since they sit right around the light and would
        // otherwise block much of it.
        root.Show(PropModels.LampShade).CastsShadows = false;
        var glow = root.AddLamplight(Palette.Lamplight, (0, -0.46, 0), range, intensity: 1.1f, halo: 0.9f).Object;
        glow.Name = Glow;
        glow.Show(PropModels.Bulb).CastsShadows = false;
        // The animator sits on the root, above the object named Glow that its graph drives. It
        // starts disabled, so a lamp shines steadily until it is switched on.
        return root.Add(
            new Lamp
            {
                _isBlinked = blinks,
                _lampAnimator = root.Add(new Animator { Graph = Blinking, Enabled = false }),
                _blinkTimeRange = (4, 14),
                _lampAudioSource = root.AddSwitchedSpeaker(MachineSounds.Hum, reach: 6, volume: 0.25f),
                _blinkSound = MachineSounds.LampBlink,
            }
        );
    }
}
