namespace Tarnwick.Engine;

/// <summary>
/// A layer of UI. Disabling it hides everything beneath it while the objects keep running.
/// The outermost canvas of a screen covers the virtual screen, so the world position of anything
/// on it is a screen position.
/// </summary>
public sealed class Canvas : UIComponent
{
    bool _coversScreen;

    /// <summary>Higher is drawn later. A canvas inside another is drawn in its place there while this is zero.</summary>
    public int SortOrder { get; set; }

    /// <summary>The canvas stands in the scene like a sign, readable by someone looking along its forward axis.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>For a canvas in the world: turned to the viewer, whatever its object's rotation.</summary>
    public bool FacesCamera { get; init; }

    public bool IsOutermost => Object.Parent?.GetInParents<Canvas>() == null;

    internal bool IsOwnLayer => SortOrder != 0 || IsOutermost;

    public void FitScreen()
    {
        if (IsInWorld)
            return;
        if (IsOutermost)
            CoverScreen();
        else if (_coversScreen)
            FillParent();
    }

    // A template's canvas is the outermost while it is built, and may then be put inside another.
    void FillParent()
    {
        _coversScreen = false;
        Rect.Place(Vector2.Zero, Vector2.One, Anchor.Centre, default, default);
    }

    void CoverScreen()
    {
        _coversScreen = true;
        var size = new Vector2(Screen.Width, Screen.Height);
        Rect.Size = size;
        if (Object.Rotation != Quaternion.Identity)
            Object.Rotation = Quaternion.Identity;
        if (Object.Position != new Vector3(size / 2, 0))
            Object.Position = new Vector3(size / 2, 0);
    }

    // Hidden canvases are kept on the list, so that they too follow the size of the window.
    protected override void WhenCreated()
    {
        UISystem.Canvases.Add(this);
        FitScreen();
    }

    protected override void WhenDestroyed() => UISystem.Canvases.Remove(this);
}
