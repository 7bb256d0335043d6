/*
 * Builds two puzzles in which three coded pieces are dragged to matching places: batteries into
 * sockets, and torn cables onto terminals. Both start with CloseUp.AddPuzzle, because the pieces
 * need the game and its camera. A piece is known by its code, from 0 to 2, which serves as its
 * index in the arrays and picks its model. Shuffle turns that code into the place of its target,
 * so the pieces lie in code order while their targets don't.
 */
namespace Tarnwick.Content;

/// <summary>The transformer and the junction box. Their pieces move in a plane one metre in front of the camera.</summary>
static class ElectricPuzzles
{
    /// <summary>
    /// Both eyes stand at Plane - Depth, and the cable pieces get the same number as _distance.
    /// Keep them tied to this constant, or the drag plane no longer matches the pieces.
    /// </summary>
    const float Depth = 1;

    /// <summary>For each piece, the place of its socket: none lies straight across.</summary>
    static readonly int[] Shuffle = [2, 0, 1];

    /// <summary>
    /// The order matters here: the puzzle comes before the batteries that refer to it, and both
    /// batteries and sockets come before the drag hint, which reads their positions.
    /// </summary>
    public static BatteryMiniGame Transformer(SceneObject root)
    {
        const float Plane = -0.75f;
        var cabinet = root.AddModel("Cabinet", PuzzleModels.Transformer);
        // The two boxes meet at z = 0.05: a narrow one for the front of the cabinet and a wider,
        // deeper one behind it.
        cabinet.AddSolidBox((0, 1.1, -0.3), (1.5, 2.2, 0.7));
        cabinet.AddSolidBox((0, 1.1, 0.9), (2.5, 2.2, 1.7));
        var tray = root.AddModel("Tray", PuzzleModels.BatteryTray, (0, 1.07, Plane));
        var game = root.AddPuzzle(
            new BatteryMiniGame(),
            WorldScreens.Batteries,
            eye: (0, 1.42, Plane - Depth),
            centre: (0, 1.3, -0.4),
            size: (1.6, 1.8, 0.7)
        );
        // Asks for as many batteries as there are sockets, three. They aren't used up, since
        // usesThemUp keeps its default.
        game.Needs(Items.Battery, Shuffle.Length, LocalizationIDs.Thought_MiniGame_Battery_NotReady);

        // Indexed by code but placed by slot. Code 0 has slot 2 and lands at x = 0.27, code 1 at
        // -0.27 and code 2 in the middle, while the batteries lie at -0.24, 0 and 0.24. So battery
        // 0 has to go from the far left to the far right.
        SceneObject[] sockets =
        [
            .. Shuffle.Select(
                (slot, code) =>
                    root.AddModel("Socket", PuzzleModels.BatterySocket(code), ((slot - 1) * 0.27, 1.56, Plane))
            ),
        ];
        game._batteries = new([.. Shuffle.Select((_, code) => AddBattery(game, tray, code))], sockets);
        game._batteriesPanel = tray;
        game._cameraToInput = game._camera;
        // The square of 12 cm, to be held against a squared distance.
        game._distanceToApply = 0.12f * 0.12f;
        // Both signals occupy the same spot, so only one should show at a time; the green one
        // starts hidden.
        game._offLight = AddSignal(root, Palette.SignalRed, range: 1.2f);
        game._onLight = AddSignal(root, Palette.SignalGreen, range: 5).Hidden();
        // Children[0] has to be battery 0, so nothing may be added to the tray before the
        // batteries. Adding the two local positions gives a place on the root only while the tray
        // is neither turned nor scaled.
        game._tutorialFinger = root.AddDragHint(
            tray.LocalPosition + tray.Children[0].LocalPosition,
            sockets[0].LocalPosition
        );
        game._finishFx = root.AddEmitter(WorldEffects.Sparks with { Rate = 0, Burst = 50 }, (0, 1.6, Plane));
        game._placeBatterySound = MachineSounds.Contact;
        game._audioSource = root.AddSpeaker(MachineSounds.Hum, reach: 18);
        return game;
    }

    public static ConnectCablesMiniGame JunctionBox(SceneObject root)
    {
        const float Plane = -0.42f;
        var pole = root.AddModel("Pole", PuzzleModels.PowerPole);
        pole.AddSolidBox((0, 2, 0), (0.36, 4, 0.36));
        pole.AddSolidBox((0, 1.5, -0.35), (1.3, 0.9, 0.3));
        var game = root.AddPuzzle(
            new ConnectCablesMiniGame(),
            WorldScreens.Cables,
            eye: (0, 1.5, Plane - Depth),
            centre: (0, 1.5, -0.35),
            size: (1.5, 1.1, 0.5)
        );
        // No item is asked for here, so Needs isn't called: the refusal is set directly, and the
        // check is on the hour, from 5 to 22.
        game.ThoughtNotReady_Code = nameof(LocalizationIDs.Thought_MiniGame_Cabels_NotReady);
        (game._useTimeCheck, game._timeNeed) = (true, new MiniGameTimeNeed(StartHour: 5, EndHour: 22));

        // Code 0 runs from y = 1.72 down to 1.28, code 1 from 1.50 up to 1.72, and code 2 from
        // 1.28 up to 1.50. The lines therefore cross, and the list order is the code order used
        // below.
        var runs = Shuffle
            .Select(
                (slot, code) =>
                    (
                        From: new Vector3(-0.33f, 1.72f - code * 0.22f, Plane),
                        To: new Vector3(0.33f, 1.72f - slot * 0.22f, Plane)
                    )
            )
            .ToList();
        // A line is built in two parts with the same ends: a loose cable with its plug, which the
        // player drags, and the fixed stubs on either side of the gap.
        game._touchPoints = [.. runs.Select((run, code) => AddLooseEnd(game, code, run.From, run.To))];
        game._cabelSpline = [.. runs.Select((run, code) => AddStubs(root, code, run.From, run.To))];
        game._targetCount = runs.Count;
        // The emitter is set to play but its object is hidden, so showing that object is enough to
        // start the sparks. The lamp is its child and appears with them.
        game._notConnectedFX = root.AddEmitter(WorldEffects.Sparks, (0, 1.5, Plane), plays: true).Object.Hidden();
        game._notConnectedFX.AddLamplight(Palette.Spark, (0, 0, -0.3), range: 4).Flicker = 1;
        game._tutorialFinger = root.AddDragHint(runs[0].From, runs[0].To);
        game._connectCableSound = MachineSounds.Contact;
        game._finishSound = MachineSounds.PowerOn;
        game._audioSource = root.AddSpeaker(MachineSounds.BrokenLine, reach: 22);
        return game;
    }

    /// <summary>
    /// The code gives the battery its number, its model and its place in the row. The game is only
    /// referred to here; its _batteries field is still empty at this point.
    /// </summary>
    static Battery AddBattery(BatteryMiniGame game, SceneObject tray, int code)
    {
        var battery = tray.AddModel("Battery", PuzzleModels.Battery(code), ((code - 1) * 0.24, 0.09, 0));
        return battery.Add(
            new Battery
            {
                _miniGame = game,
                _batteryNum = code,
                _dragCollider = battery.AddGrip((0.17, 0.21, 0.1)),
                _fxOnPlacing = battery.AddEmitter(WorldEffects.Snap, (0, 0.1, -0.04)),
            }
        );
    }

    static SceneObject AddSignal(SceneObject root, Color color, float range)
    {
        var signal = root.AddLamplight(color, (0, 1.98, -0.66), range, intensity: 0.7f, halo: 0.5f).Object;
        signal.Show(PuzzleModels.SignalBulb(color));
        return signal;
    }

    /// <summary>
    /// Needs game._camera, so AddPuzzle must have run. The torn end and the terminal are children
    /// of the root, not of the plug, so they keep their places while the plug is dragged. The cable
    /// gets no points here, unlike the stubs.
    /// </summary>
    static SplineTouchPoint AddLooseEnd(ConnectCablesMiniGame game, int code, Vector3 from, Vector3 to)
    {
        var root = game.Object;
        var plug = root.AddModel("Plug", PuzzleModels.CablePlug(code), from);
        return plug.Add(
            new SplineTouchPoint
            {
                _miniGame = game,
                _cameraToInput = game._camera,
                _distance = Depth,
                _splineMesh = AddCable(root, code, new CableMesh()),
                _drawPointCollider = plug.AddGrip((0.15, 0.13, 0.06)),
                _startPoint = root.AddPoint("Torn end", from),
                _targetPoint = root.AddModel("Terminal", PuzzleModels.CableTerminal(code), to),
                _finishFx = plug.AddEmitter(WorldEffects.Snap, (0.06, 0, 0), plays: true).Object.Hidden(),
            }
        );
    }

    // Four stretches make up the line, so the outer quarters are the stubs that reach the two ends of the gap.
    static CableMesh AddStubs(SceneObject root, int code, Vector3 from, Vector3 to)
    {
        // Leads outwards and 9 cm away from the camera. X is negated at the left end, so a line
        // starts at x = -0.48 and ends at 0.48, beyond the plug and the terminal at 0.33.
        var intoClamp = new Vector3(0.15f, 0, 0.09f);
        return AddCable(
            root,
            code,
            new CableMesh
            {
                Points =
                [
                    from + intoClamp.WithX(-intoClamp.X),
                    from,
                    (from + to) / 2 + Vector3.Forward * 0.03f * code,
                    to + Vector3.Forward * 0.05f,
                    to + intoClamp,
                ],
                Channels = [(0, 0.25f), (0.75f, 1)],
            }
        );
    }

    /// <summary>
    /// The renderer goes on the holder before the mesh component that refers to it. Codes needs a
    /// colour for each code in use.
    /// </summary>
    static CableMesh AddCable(SceneObject root, int code, CableMesh cable)
    {
        var holder = root.AddChild("Cable");
        (cable._renderer, cable._color, cable._radius) = (holder.Add<MeshRenderer>(), PuzzleModels.Codes[code], 0.013f);
        return holder.Add(cable);
    }
}
