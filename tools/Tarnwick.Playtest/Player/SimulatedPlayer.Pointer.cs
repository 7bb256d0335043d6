namespace Tarnwick.Playtest;

sealed partial class SimulatedPlayer
{
    const int FramesPerDrag = 12;
    const float StillUnits = 0.5f;

    /// <summary>Waits until the thing is at rest and uncovered, then clicks it. A captured pointer is freed for that.</summary>
    public SimulatedPlayer Click(SceneObject target) => Click(() => [target], target.Path);

    public SimulatedPlayer Click(Component target) => Click(target.Object);

    /// <summary>Clicks the control that bears the text of this key, or these very words.</summary>
    public SimulatedPlayer ClickText(string keyOrWords) =>
        Click(() => TextsSaying(keyOrWords).Select(ControlOf).OfType<SceneObject>(), $"\"{keyOrWords}\"");

    /// <summary>Clicks the control whose scene object has this name.</summary>
    public SimulatedPlayer ClickNamed(string name) =>
        Click(() => Stage.FindAll<UIRect>().Select(rect => rect.Object).Where(shown => shown.Name == name), name);

    /// <summary>Saves from the pause window and waits until it says the game is saved. The window stays open.</summary>
    public SimulatedPlayer SaveFromPause() => Press(Key.Escape).ClickText("Pause_Save").UntilSees("Pause_SaveDone");

    public SimulatedPlayer ClickAt(Vector2 point) => PointAt(point).Press(Key.MouseLeft);

    public SimulatedPlayer DoubleClick(SceneObject target) => PointAt(target).Press(Key.MouseLeft).Press(Key.MouseLeft);

    public SimulatedPlayer PointAt(SceneObject target) => PointAt(AwaitReachable(() => [target], target.Path));

    public SimulatedPlayer PointAt(Vector2 point)
    {
        Until(() => !Input.IsPointerCaptured, 2, "a free pointer");
        Input.SendPointerPosition(point);
        game.Step();
        return this;
    }

    public SimulatedPlayer Drag(SceneObject from, SceneObject to, float holdFirst = 0) =>
        Drag(AwaitReachable(() => [from], from.Path), ScreenPointOf(to), holdFirst);

    public SimulatedPlayer Drag(Vector2 from, Vector2 to, float holdFirst = 0, int frames = FramesPerDrag)
    {
        PointAt(from).Hold(Key.MouseLeft).Wait(holdFirst);
        for (var frame = 0; frame <= frames; frame++)
            PointAt(Vector2.Lerp(from, to, (float)frame / frames));
        return Release(Key.MouseLeft).Wait(0.05f);
    }

    /// <summary>Of a piece of a screen, or of a thing in the world as the camera sees it.</summary>
    public static Vector2 ScreenPointOf(SceneObject target) =>
        target.GetInParents<Canvas>() is { IsInWorld: false }
            ? UISystem.CentreOf(target)
            : Camera.Main!.WorldToScreen(target.Position).XY;

    static SceneObject? ControlOf(Text label) => label.Object.GetInParents<Selectable>()?.Object;

    static bool IsReachable(SceneObject target) =>
        target.ActiveInHierarchy
        && target.Get<Selectable>()?.Interactable != false
        && UISystem.ObjectAt(ScreenPointOf(target))?.IsUnder(target) == true;

    SimulatedPlayer Click(Func<IEnumerable<SceneObject>> candidates, string description)
    {
        AwaitReachable(candidates, description);
        var mustFreePointer = Input.IsPointerCaptured;
        if (mustFreePointer)
            Press(Key.Q);
        ClickAt(AwaitReachable(candidates, description));
        return this;
    }

    Vector2 AwaitReachable(Func<IEnumerable<SceneObject>> candidates, string description)
    {
        Vector2? last = null;
        for (var end = game.SecondsPlayed + Patience; game.SecondsPlayed < end; game.Step(2))
        {
            Vector2? now = candidates().FirstOrDefault(IsReachable) is { } target ? ScreenPointOf(target) : null;
            if ((now - last)?.Length() < StillUnits)
                return now!.Value;
            last = now;
        }

        var reason = candidates().FirstOrDefault() is { } covered
            ? $"at {ScreenPointOf(covered):F0} lies {UISystem.ObjectAt(ScreenPointOf(covered))?.Path ?? "nothing"}"
            : "it is not on the screen";
        throw new PlaytestFailure($"could not point at {description}: {reason}");
    }
}
