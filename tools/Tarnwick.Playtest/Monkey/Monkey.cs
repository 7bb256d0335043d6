/*
 * Plays the game at random: each Act draws a deed from the dice, carries it out through the
 * simulated player or Input, and steps the game. The pointer's state splits the work: while it is
 * captured Roam walks, turns and presses keys, and while it is free Poke mostly clicks and drags.
 * Larger deeds are built from small ones such as Tap, Click, Drag and GoFor, which note themselves
 * in a short queue that LastDeeds shows. Toggle can leave keys down from one Act to the next,
 * until LetGo releases them and restores the window size.
 */
namespace Tarnwick.Playtest;

/// <summary>Hands with no plan. All that they do comes from the dice, and reaches the game as a window's events.</summary>
sealed partial class Monkey(RunningGame game, SimulatedPlayer player, Random dice)
{
    const int DeedsRemembered = 14;
    const float ReachMetres = 12;

    static readonly Key[] AnyKey = Enum.GetValues<Key>();
    static readonly Key[] Walking = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D];
    static readonly Key[] Handling = [Key.E, Key.MouseLeft, Key.MouseRight, Key.Space, Key.Shift, Key.C, Key.R];
    static readonly Key[] Choosing = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Z, Key.X, Key.V, Key.F];
    static readonly Key[] Windows = [Key.Tab, Key.Tab, Key.B, Key.J, Key.T, Key.Q, Key.Enter, Key.Escape];
    /// <summary>
    /// LetGo goes back to the first entry, so its place matters; the last is a window with no area.
    /// </summary>
    static readonly (int, int)[] Sizes = [(1280, 720), (640, 360), (3440, 1440), (1024, 768), (700, 1000), (0, 0)];

    readonly Queue<string> _deeds = [];

    /// <summary>
    /// Hands out the live queue, oldest deed first: a Note made during an enumeration makes that
    /// enumeration throw.
    /// </summary>
    public IEnumerable<string> LastDeeds => _deeds;

    /// <summary>
    /// Drawn afresh at each read, up to 20 beyond every edge: at a width of 1280, X runs from -20
    /// to 1300.
    /// </summary>
    Vector2 Anywhere => new(dice.Between(-20, Screen.Width + 20), dice.Between(-20, Screen.Height + 20));

    public void Act()
    {
        // One roll serves the whole chain, so earlier branches take low numbers from later ones.
        // With a puzzle in play, 0 to 44 go to it and 45 to 99 can only reach Roam or Poke.
        var roll = dice.Next(100);
        if (Stage.FindAll<MiniGame>().Find(puzzle => puzzle.IsPlaying) is { } puzzle && roll < 45)
            WorkPuzzle(puzzle);
        else if (Soundness.Hero?._constructionHandler.IsOpen == true && roll < 20)
            BuildSomething();
        else if (roll < 1)
            Resize(dice.OneOf(Sizes));
        else if (roll < 2)
            LookAway();
        else if (roll < 6)
            Mash();
        else if (roll < 14)
            Tap(dice.OneOf(Windows));
        else if (Input.IsPointerCaptured)
            Roam();
        else if (roll < 35 && !WantsPointer.ByAnyone())
            Tap(Key.Q);
        else
            Poke();

        // Often no pause at all, to catch windows half open.
        game.Step(dice.OneOf([0, 1, 2, 6, 15, 30]));
    }

    /// <summary>One try at leaving whatever is open. A lesson may hold him still until he does as it says: take, shoot.</summary>
    public void BackOut()
    {
        var roll = dice.Next(10);
        if (roll < 4)
            Tap(Key.Escape);
        else if (roll < 5)
            Tap(dice.OneOf([Key.Enter, Key.Q, Key.E, Key.MouseLeft]));
        else if (Input.IsPointerCaptured)
            Roam();
        else if (roll < 8)
            Click(SomeControl());
        else
            DragAnItem(isDeliberate: true);
        game.Wait(0.4f);
    }

    public void LetGo()
    {
        // Each key is released whether or not it was down, the mouse buttons among them, since
        // nothing here records which ones Toggle has left held.
        foreach (var key in AnyKey)
            player.Release(key);
        Resize(Sizes[0]);
        game.Step(2);
    }

    public void Note(string deed)
    {
        _deeds.Enqueue($"{game.SecondsPlayed, 7:F2} {deed}");
        // Trimming follows the adding, so at most 14 deeds stay and the last is the new one, which
        // the verbose line prints.
        if (_deeds.Count > DeedsRemembered)
            _deeds.Dequeue();
        if (game.Options.IsVerbose)
            Console.WriteLine(_deeds.Last());
    }

    void Roam()
    {
        var roll = dice.Next(100);
        if (roll < 10)
            RunAnErrand();
        else if (roll < 25)
            Hold(dice.OneOf(Walking), dice.Between(0.1f, 2));
        else if (roll < 45)
            Turn(new(dice.Between(-900, 900), dice.Between(-250, 250)));
        else if (roll < 60)
            GoForSomething();
        else if (roll < 75)
            Tap(dice.OneOf(Handling));
        else if (roll < 85)
            Toggle(dice.OneOf([.. Walking, .. Handling]));
        else
            Tap(dice.OneOf(Choosing));
    }

    void Poke()
    {
        // The last 13 of 100 go to Roam, which can come back here through RunAnErrand. Only chance
        // ends that round: about one Poke in 77 starts an errand, and an errand makes nine more at
        // most.
        var roll = dice.Next(100);
        if (roll < 46)
            Click(SomeControl());
        else if (roll < 52)
            PressAndHold(SomeControl());
        else if (roll < 58)
            Click(Anywhere);
        else if (roll < 68)
            DragAnItem();
        else if (roll < 80)
            Drag(SomeControl(), dice.Next(3) == 0 ? Anywhere : SomeControl());
        else if (roll < 85)
            Scroll(dice.Next(-5, 6));
        else if (roll < 87)
            player.Type(dice.OneOf(["7", "-1", "99999999999", "{0}<b>", "ğ雪"]));
        else
            Roam();
    }

    void Tap(Key key) => Hold(key, dice.OneOf([0, 0.05f]));

    void Hold(Key key, float seconds)
    {
        Note($"{key} for {seconds:F2} s");
        player.Hold(key).Wait(seconds).Release(key);
        game.Step();
    }

    /// <summary>
    /// The key keeps its new state through later deeds until something releases it, such as a Hold
    /// of the same key or LetGo.
    /// </summary>
    void Toggle(Key key)
    {
        Note($"{key} {(Input.IsHeld(key) ? "up" : "down")}");
        Input.SendKey(key, !Input.IsHeld(key));
        game.Step();
    }

    void Mash()
    {
        Key[] keys = [dice.OneOf(Windows), dice.OneOf([.. Windows, .. Handling]), dice.OneOf(AnyKey)];
        Note($"{string.Join('+', keys)} at once");
        // Two passes, so that all the keys are pressed before the first is released.
        Array.ForEach(keys, key => player.Hold(key));
        Array.ForEach(keys, key => player.Release(key));
        game.Step(keys.Length);
    }

    void Turn(Vector2 counts)
    {
        if (Input.IsPointerCaptured)
            Input.SendMouseMotion(counts);
        game.Step();
    }

    void Scroll(int notches)
    {
        Note($"wheel {notches}");
        PointAt(SomeControl());
        player.Scroll(notches);
    }

    void Click(Vector2 point, int? times = null)
    {
        Note($"click {UISystem.ObjectAt(point)?.Path}");
        PointAt(point);
        // Without a count, four in six are single clicks, one is double and one triple. Callers
        // after one definite button pass 1.
        for (var clicks = times ?? dice.OneOf([1, 1, 1, 1, 2, 3]); clicks > 0; clicks--)
        {
            player.Hold(Key.MouseLeft).Release(Key.MouseLeft);
            game.Step(3);
        }
    }

    // A lock's pin turns only while the pointer is held down.
    void PressAndHold(Vector2 point)
    {
        var seconds = dice.Between(0.2f, 6);
        Note($"hold {UISystem.ObjectAt(point)?.Path} for {seconds:F2} s");
        PointAt(point);
        player.Hold(Key.MouseLeft).Wait(seconds).Release(Key.MouseLeft);
        game.Step();
    }

    /// <param name="isDeliberate">Holds a moment before moving and moves steadily, as one does who means the drag.</param>
    /// <param name="via">A point passed on the way.</param>
    void Drag(Vector2 from, Vector2 to, bool isDeliberate = false, Vector2? via = null)
    {
        Note($"drag {UISystem.ObjectAt(from)?.Path} to {UISystem.ObjectAt(to)?.Path}");
        PointAt(from);
        player.Hold(Key.MouseLeft).Wait(isDeliberate ? 0.4f : dice.OneOf([0.02f, 0.02f, 0.4f]));
        Vector2[] legs = via is { } bend ? [from, bend, to] : [from, to];
        for (var leg = 1; leg < legs.Length; leg++)
        {
            var frames = isDeliberate ? dice.Next(10, 20) : dice.Next(1, 14);
            for (var frame = 1; frame <= frames; frame++)
            {
                // Frames count from 1, so the last move lands exactly on the leg's end: with 4
                // frames the shares are 0.25, 0.5, 0.75 and 1. Without the cast, whole-number
                // division would give 0 until the last frame.
                PointAt(Vector2.Lerp(legs[leg - 1], legs[leg], (float)frame / frames));
                if (isDeliberate)
                    continue;
                // The button is still down here, so the key or the loss of focus falls in the
                // middle of the drag.
                if (dice.Next(60) == 0)
                    Tap(dice.OneOf([.. Windows, .. Choosing]));
                else if (dice.Next(200) == 0)
                    LookAway();
            }
        }
        player.Release(Key.MouseLeft);
        game.Step();
    }

    // Most cells are empty, and the tutorial lets nobody go until the right thing has been dropped on the figure: one
    // who means it mostly drops things there.
    void DragAnItem(bool isDeliberate = false)
    {
        var pack = Soundness.Hero?.Inventory;
        var cells = pack is { View.IsOpen: true }
            ? pack
                .Slots.Concat(Stage.FindAll<ItemsContainer>().SelectMany(box => box.ContainerSlots))
                .Where(slot => !slot.IsEmpty)
                .Select(pack.CellOf)
                .OfType<Component>()
                .ToList()
            : [];
        // Cells exist only when the pack was found, which is what permits pack! below. The figure
        // is the target three times in four when deliberate, otherwise half the time.
        if (cells is [])
            Drag(SomeControl(), SomeControl());
        else
            Drag(
                UISystem.CentreOf(dice.OneOf(cells).Object),
                dice.Next(isDeliberate ? 4 : 2) > 0 ? pack!.GetCharacterPosition().XY : SomeControl(),
                isDeliberate
            );
    }

    void PointAt(Vector2 point)
    {
        // Nothing is sent while the pointer is captured, yet the step is always taken; Drag relies
        // on it to spread its path over time.
        if (!Input.IsPointerCaptured)
            Input.SendPointerPosition(point);
        game.Step();
    }

    void Resize((int Width, int Height) size)
    {
        Note($"resize to {size}");
        Screen.Resize(size.Width, size.Height);
    }

    void LookAway()
    {
        Note("focus lost and regained");
        App.SetFocus(false);
        game.Step(dice.OneOf([1, 5, 90]));
        App.SetFocus(true);
    }

    // Blind wandering seldom meets anything, so now and then it heads for a thing nearby and uses it.
    void GoForSomething()
    {
        if (Camera.Main?.Object is not { } eye)
            return;
        var near = MonkeyStarts.Attractions().FindAll(at => Vector3.Distance(at.Position, eye.Position) < ReachMetres);
        // OneOf cannot take an empty list: Next(0) returns 0, and index 0 throws.
        if (near is [])
            return;

        // By kind first, or the branches would outnumber all else.
        GoFor(dice.OneOf([.. dice.OneOf([.. near.GroupBy(at => at.Name)])]));
        Tap(Key.E);
    }

    /// <summary>The big things that blind input seldom reaches, each by the keys and clicks a player would use.</summary>
    void RunAnErrand()
    {
        switch (dice.Next(10))
        {
            case 0:
                Tap(Key.J);
                break;
            case 1:
                Tap(Key.B);
                break;
            case 2 when Soundness.Hero?.GameUI._shopButton is { } shop && UISystem.IsShown(shop):
                Tap(Key.Q);
                Click(UISystem.CentreOf(shop), times: 1);
                break;
            case 3:
                Tap(Key.Tab);
                CraftOneOfTheShown();
                break;
            case 4 when Nearest<Shelter>() is { } shelter:
                GoFor(shelter, arrivesWithin: 1.6f);
                Tap(Key.E);
                Tap(Key.Enter);
                break;
            case 5 when Nearest<TransitionObject>() is { } exit:
                // An exit asks once he stands in it.
                GoFor(exit, arrivesWithin: 0);
                Tap(Key.Enter);
                break;
            case 6:
                BuildSomething();
                break;
            case 7:
                Hunt();
                break;
            case 8:
                Cook();
                break;
            // One who has walked away from a puzzle comes back to it.
            case 9 when Nearest<MiniGame>() is { } puzzle && puzzle.Get<MiniGame>() is { IsFinished: false }:
                GoFor(puzzle);
                Tap(Key.E);
                break;
        }
        // Whatever the errand opened gets 2 to 9 pokes, cut short once the pointer is captured.
        // They follow even when a failed guard left the errand undone.
        for (var deeds = dice.Next(2, 10); deeds > 0 && !Input.IsPointerCaptured; deeds--)
            Poke();
    }

    /// <summary>
    /// Gives null without a camera, and also when there is no T, as MinBy returns null for an empty
    /// sequence of references. The errands' guards rest on that.
    /// </summary>
    static SceneObject? Nearest<T>()
        where T : Component =>
        Camera.Main?.Object is { } eye
            ? Stage
                .FindAll<T>()
                .Select(thing => thing.Object)
                .MinBy(thing => Vector3.Distance(thing.Position, eye.Position))
            : null;

    /// <summary>
    /// Walks straight at the thing with W held and seeks no way round obstacles. A length is never
    /// below 0, so an arrivesWithin of 0 keeps W down for the whole walk.
    /// </summary>
    void GoFor(SceneObject thing, float arrivesWithin = 1.6f)
    {
        const float MetresPerStride = 0.4f;

        if (Camera.Main?.Object is not { } eye)
            return;
        Note($"go for {thing.Path}");
        player.Hold(Key.W);
        // The bound keeps an obstacle from holding him for ever: 20 to spare and one for each 0.4
        // m, so 9 m gives 20 + 22 = 42.
        var strides = 20 + (int)(Vector3.Distance(thing.Position, eye.Position) / MetresPerStride);
        for (var i = 0; i < strides && thing.Exists() && eye.Exists() && Input.IsPointerCaptured; i++)
        {
            var aim = SimulatedPlayer.AimPointOf(thing);
            LookTowards(aim, eye);
            // Arriving lets W go but does not end the loop: the strides left over only keep the
            // view on the thing.
            if ((aim - eye.Position).Flat.Length() < arrivesWithin)
                player.Release(Key.W);
            game.Step(3);
        }
        // Needed when the strides run out or the walk is cut short before he arrives, or W would
        // stay down.
        player.Release(Key.W);
    }

    /// <summary>The middle of something uncovered that answers the pointer, when one is soon found.</summary>
    Vector2 SomeControl()
    {
        const int MostTries = 60;

        var controls = Stage.FindAll<Component>().FindAll(part => part is IPointerDown or IPointerClick or IDrag);
        for (var tries = 0; tries < MostTries && controls.Count > 0; tries++)
        {
            var control = dice.OneOf(controls);
            // Drawn without return, so the list runs out and the loop ends even when tries are
            // handed back below.
            controls.Remove(control);
            // A control without a UIRect needs the main camera for its screen point. Those passed
            // over here cost no try, so the 60 bound only the controls whose point is looked up.
            if (!UISystem.IsShown(control.Object) || (control.Object.Get<UIRect>() == null && Camera.Main == null))
            {
                tries--;
                continue;
            }
            var point = SimulatedPlayer.ScreenPointOf(control.Object);
            if (UISystem.ObjectAt(point)?.IsUnder(control.Object) == true)
                return point;
        }
        return Anywhere;
    }
}
