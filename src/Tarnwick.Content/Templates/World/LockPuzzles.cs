/*
 * Builds a safe opened by a keypad and a door opened by picking its lock. Both add their moving
 * part under a hinge, set up the puzzle with CloseUp.AddPuzzle, state the items it needs, and then
 * fill in its controls and sounds. The safe's keys and display hang on its door and swing with it.
 * The lock's pins, marks and pick depths come from Marks, with one of each per entry in the same
 * order.
 */
namespace Tarnwick.Content;

/// <summary>The keypad safe and the door whose lock is picked.</summary>
static class LockPuzzles
{
    /// <summary>
    /// Handed to SafeSaver, which also receives the quest number and the game.
    /// </summary>
    const int CodeLength = 3;
    const float KeySpacing = 0.088f;

    /// <summary>Degrees. A pin turns down from 360, so these come up after about two, four and three seconds.</summary>
    static readonly float[] Marks = [245, 115, 185];

    /// <summary>
    /// The door and the inside come before the puzzle, but the keys and the saver come after it,
    /// because they hold a reference to the game.
    /// </summary>
    public static SafeMiniGame Safe(SceneObject root, int questNumber, int cipherNotes, Slot[] contents)
    {
        var body = root.AddModel("Body", PuzzleModels.SafeBody);
        // The contents have no model of their own, so their outline is drawn around the body.
        var inside = root.AddChild("Inside").OnLayer(Layers.Container);
        inside.Add(new Outline { Target = body });
        inside.Add(
            new ItemsContainer
            {
                _type = ContainerType.Predefined,
                _containerName = "MiniGame_Safe_Header",
                _predefinedSlots = [.. contents],
            }
        );
        // The hinge sits 0.4 m to the right and the door is set back by the same amount. The door
        // is thus centred on the safe but swings about its edge.
        var hinge = root.AddPoint("Hinge", (0.4, 0.95, -0.4));
        var keypad = hinge.AddModel("Door", PuzzleModels.SafeDoor, (-0.4, 0, 0));
        keypad.Add<LockPanel>();

        var game = root.AddPuzzle(
            new SafeMiniGame(),
            WorldScreens.Safe,
            eye: (0, 0.95, -1.2),
            centre: (0, 0.95, 0),
            size: (1.1, 1.2, 1)
        );
        // The notes are used up here, unlike the items the other puzzles ask for.
        game.Needs(
            Items.CipherNote,
            cipherNotes,
            LocalizationIDs.Thought_MiniGame_Cipher_NotEnoughNotes,
            usesThemUp: true
        );
        // This box lies just within the body's box and starts off, so at first only the outer one
        // can be hit.
        game._safeContainer = inside.AddSolidBox((0, 0.75, 0.05), (0.98, 1.5, 0.84), isOn: false);
        game._safeCollider = body.AddSolidBox((0, 0.75, 0.05), (1, 1.5, 0.9));
        game._safeDoor = hinge;
        game._lockDisplay = AddDisplay(keypad.AddPoint("Display", (0, 0.19, -0.025)));
        // The array runs from 0 to 9, so a key's index is its digit, whatever its place on the
        // pad.
        game._lockButtons = [.. Enumerable.Range(0, 10).Select(digit => AddKey(game, keypad, digit))];
        game._dataSaver = root.Add(
            new SafeSaver
            {
                TargetQuestNumber = questNumber,
                _codeLength = CodeLength,
                _safeMiniGame = game,
            }
        );
        (game._buttonClick, game._wrongSound, game._correctSound) = (
            MachineSounds.Key,
            MachineSounds.WrongCode,
            MachineSounds.Unlocked
        );
        game._audioSource = root.AddSpeaker();
        return game;
    }

    public static LockpickingMiniGame Door(SceneObject root)
    {
        root.Show(PuzzleModels.DoorFrame);

        // The puzzle turns the hinge to (-90, 90, 90); the leaf is turned back within it, so that it stands upright.
        var hinge = root.AddPoint("Hinge", (-0.6, 0.01, 0)).TurnedBy(-90, 180, 90);
        // The conjugate undoes a rotation of unit length, so the leaf's axes agree with the root's
        // as long as the hinge keeps its first angle. Positions on the leaf can then be read as
        // offsets from the hinge.
        var leaf = hinge.AddModel("Leaf", PuzzleModels.SteelDoor);
        leaf.LocalRotation = Quaternion.Conjugate(hinge.LocalRotation);
        leaf.AddSolidBox((0.6, 1.1, 0), (1.2, 2.2, 0.08));

        // A pin that has been set sinks in by one unit, so the lock is built in centimetres.
        var barrel = leaf.AddModel("Lock", PuzzleModels.LockFace, (0.96, 1.17, -0.04));
        // Everything added to the barrel below is therefore in centimetres: the pick at z = -14 is
        // 14 cm in front of the lock. The lock itself is at x = -0.6 + 0.96 = 0.36 and y = 0.01 +
        // 1.17 = 1.18, which is where the camera's eye is aimed.
        barrel.LocalScale = new Vector3(0.01f);

        var game = root.AddPuzzle(
            new LockpickingMiniGame(),
            WorldScreens.Lock,
            eye: (0.36, 1.18, -0.38),
            centre: (0, 1.15, 0),
            size: (1.2, 2.2, 0.3)
        );
        // One knife is enough, and it isn't used up.
        game.Needs(Items.Knife, 1, LocalizationIDs.Thought_MiniGame_Lockpicking_NotReady);
        game._lockedDoor = hinge;
        game._knife = barrel.AddModel("Pick", PuzzleModels.Pick, (0, -6, -14)).Hidden();
        // Pins, marks and depths are matched by index, and the index also picks the models. A
        // further entry in Marks would need pin and mark models for that level.
        game._holes = [.. Marks.Select((_, level) => barrel.AddModel("Pin", PuzzleModels.LockPin(level)))];
        // The marks start hidden, each turned about z to its own angle from Marks.
        game._holeZones =
        [
            .. Marks.Select(
                (angle, level) => barrel.AddModel("Mark", PuzzleModels.LockMark(level)).TurnedBy(0, 0, angle).Hidden()
            ),
        ];
        // The pick goes 6 mm deeper for each pin: z = -2.2, -1.6 and -1.0 cm.
        game._knifePoints =
        [
            .. Marks.Select((_, level) => barrel.AddPoint("Pick's depth", (0, 0, -2.2 + 0.6 * level))),
        ];
        (game._startPicking, game._correctSound) = (MachineSounds.Picking, MachineSounds.PinSet);
        (game._wrongSound, game._finishSound) = (MachineSounds.PinSlipped, MachineSounds.Unlocked);
        game._audioSource = root.AddSpeaker();
        return game;
    }

    /// <summary>
    /// The two flashes share one spot just in front of the digits, red for a wrong code and green
    /// for the right one.
    /// </summary>
    static LockDisplayView AddDisplay(SceneObject display) =>
        display.Add(
            new LockDisplayView
            {
                _displayText = display
                    .WorldCanvas("Digits", 260, 80, metresWide: 0.26f)
                    .Text("Code", 64, Palette.SignalGreen)
                    .Bold(),
                _wrongFx = display.AddEmitter(WorldEffects.Flash(Palette.SignalRed, 0.3f), (0, 0, -0.02)),
                _correctFx = display.AddEmitter(WorldEffects.Flash(Palette.SignalGreen, 0.3f), (0, 0, -0.02)),
            }
        );

    static LockButton AddKey(SafeMiniGame game, SceneObject keypad, int digit)
    {
        // Keys 1 to 9 fill three rows from the top left: 5 gives DivRem(4, 3), row 1 and column 1,
        // and 7 gives row 2, column 0. Zero would not fit that sum, so it is put alone in the
        // middle of a fourth row.
        var (row, column) = digit == 0 ? (3, 1) : Math.DivRem(digit - 1, 3);
        var key = keypad.AddModel(
            $"Key {digit}",
            PuzzleModels.SafeKey,
            ((column - 1) * KeySpacing, 0.085 - row * KeySpacing, -0.03)
        );
        // The label is a child of the key, set slightly in front of its face, so it moves in with
        // the key when pressed.
        key.AddPoint("Face", (0, 0, -0.022))
            .WorldCanvas("Digit", 80, 80, metresWide: 0.07f)
            .Text("Digit", 54, Palette.Ink)
            .Bold()
            .Saying($"{digit}");
        return key.Add(
            new LockButton
            {
                _miniGame = game,
                _number = digit,
                _pressedDistance = 0.022f,
                _buttonPressed = key.AddGrip((0.082, 0.082, 0.04)),
            }
        );
    }
}
