using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>Draws the canvases.</summary>
sealed class CanvasRenderer : IDisposable
{
    const float WorldPixelsPerUnit = 1.5f;
    const float WorldSignReachMetres = 40;
    const float LeastVisibleAlpha = 1 / 255f;

    readonly PictureTextures _pictures;
    readonly List<ShownGraphic> _shown = [];
    readonly QuadBatch _batch = new();
    readonly Brush _brush;
    readonly TextTextures _texts = new();
    readonly CornerTextures _corners = new();

    float _pixelsPerUnit;
    int _rehearsedOnScreen;
    int _rehearsedInWorld;
    Rect? _clip;

    public CanvasRenderer(PictureTextures pictures)
    {
        _pictures = pictures;
        _brush = new Brush(_batch);
    }

    public void DrawScreen(int pixelWidth, int pixelHeight)
    {
        Begin(
            pixelHeight / (float)Screen.Height,
            Matrix4x4.CreateOrthographicOffCenter(0, pixelWidth, 0, pixelHeight, -1, 1)
        );
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        if (Rehearses && _batch.Rehearse(_rehearsedOnScreen))
            _rehearsedOnScreen++;

        var toPixels = Matrix4x4.CreateScale(_pixelsPerUnit, _pixelsPerUnit, 0);
        // Counted through, as a list behind its interface hands out a new enumerator to each loop over it.
        var layers = UISystem.ShownLayers();
        for (var i = 0; i < layers.Count; i++)
            if (!layers[i].IsInWorld)
                DrawLayer(layers[i], toPixels);
        End();
        _texts.Sweep();
        _corners.Sweep();
    }

    /// <summary>Whether little is shown, so that each screen drawn may also compile one of the interface's shaders in advance.</summary>
    public bool Rehearses { get; set; }

    /// <summary>New texts may then show a frame or two late, rather than hold up a frame.</summary>
    public bool TextsMayBeLate
    {
        set => _texts.MayBeLate = value;
    }

    /// <param name="viewProjection">The main camera's.</param>
    public void DrawWorld(Matrix4x4 viewProjection)
    {
        if (Camera.Main is not { } camera)
            return;

        Begin(WorldPixelsPerUnit, viewProjection);
        var layers = UISystem.ShownLayers();
        for (var i = 0; i < layers.Count; i++)
            if (
                layers[i] is { IsInWorld: true } layer
                && Vector3.Distance(layer.Object.Position, camera.Object.Position) < WorldSignReachMetres
            )
                DrawLayer(layer, layer.FacesCamera ? TurnTo(camera, layer.Object) : Matrix4x4.Identity);
        End();
    }

    /// <summary>
    /// For a frame that has no camera, in the state that the signs are drawn in: compiles the shader for one of the
    /// mixes of textures that they show.
    /// </summary>
    public void RehearseInWorld()
    {
        if (_rehearsedInWorld == QuadBatch.MixesInWorld)
            return;
        Begin(WorldPixelsPerUnit, Matrix4x4.Identity);
        if (_batch.Rehearse(_rehearsedInWorld))
            _rehearsedInWorld++;
        End();
    }

    public void Dispose() => _texts.Dispose();

    static Matrix4x4 TurnTo(Camera camera, SceneObject sign) =>
        Matrix4x4.CreateTranslation(-sign.Position)
        * Matrix4x4.CreateFromQuaternion(camera.ViewRotation * Quaternion.Inverse(sign.Rotation))
        * Matrix4x4.CreateTranslation(sign.Position);

    void Begin(float pixelsPerUnit, in Matrix4x4 projection)
    {
        _batch.Begin(projection);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _pixelsPerUnit = pixelsPerUnit;
    }

    void End()
    {
        ClipTo(null);
        _batch.End();
    }

    void DrawLayer(Canvas layer, in Matrix4x4 toTarget)
    {
        UISystem.Collect(layer, _shown);
        foreach (var shown in _shown)
        {
            if (
                shown.Color.A < LeastVisibleAlpha
                || shown.Graphic.Rect.Area.IsEmpty
                || (!layer.IsInWorld && IsOutOfSight(shown))
            )
                continue;

            ClipTo(layer.IsInWorld ? null : shown.Clip);
            _brush.Start(shown.Graphic.Object.WorldMatrix * toTarget, shown.Color);
            Draw(shown, snapsToPixels: !layer.IsInWorld);
        }
    }

    static bool IsOutOfSight(in ShownGraphic shown) =>
        (shown.Clip ?? new Rect(0, 0, Screen.Width, Screen.Height)).Intersect(shown.Graphic.Rect.ScreenArea).IsEmpty;

    void Draw(in ShownGraphic shown, bool snapsToPixels)
    {
        switch (shown.Graphic)
        {
            case Text text:
                DrawText(text, snapsToPixels);
                break;
            case RawImage { Picture: { } picture } raw when _pictures.Get(picture) is { } texture:
                DrawRepeated(raw.Rect.Area, texture.Id, raw.UVRect);
                break;
            case Image image:
                DrawImage(image, shown.Color);
                break;
        }
    }

    // The picture repeats beyond its edges. A texture that repeats would be a kind of its own to a software renderer's
    // compiled shader, so each whole or part repeat is a quad of its own, within the picture's edges.
    void DrawRepeated(Rect area, uint texture, Rect uv)
    {
        Span<Repeat> repeats = stackalloc Repeat[MostRepeats * MostRepeats];
        foreach (var (part, within) in repeats[..CutIntoRepeats(area, uv, repeats)])
            _brush.Quad(part, texture, within);
    }

    const int MostRepeats = 4;

    /// <summary>
    /// The parts of the area that show one repeat each, with the share of the picture that each shows; the first few
    /// along either side, none for a share of no size. Returns how many.
    /// </summary>
    internal static int CutIntoRepeats(Rect area, Rect uv, Span<Repeat> repeats)
    {
        if (!(uv.Width > 0 && uv.Height > 0 && float.IsFinite(uv.X + uv.Y + uv.Width + uv.Height)))
            return 0;
        var scale = area.Size / uv.Size;
        var end = Vector2.Min(uv.Max, Floor(uv.Min) + new Vector2(MostRepeats));
        int count = 0;
        // Far from the picture's first repeat, a step to the next may be lost to rounding; then only the first is drawn.
        for (var bottom = uv.Y; bottom < end.Y && count < repeats.Length; bottom = Next(bottom, end.Y))
        for (var left = uv.X; left < end.X && count < repeats.Length; left = Next(left, end.X))
        {
            var (from, repeat) = (new Vector2(left, bottom), Floor(new Vector2(left, bottom)));
            var to = Vector2.Min(repeat + Vector2.One, uv.Max);
            repeats[count++] = new Repeat(
                Rect.Between(area.Min + (from - uv.Min) * scale, area.Min + (to - uv.Min) * scale),
                Rect.Between(from - repeat, to - repeat)
            );
        }
        return count;
    }

    static float Next(float share, float end) => MathF.Floor(share) + 1 > share ? MathF.Floor(share) + 1 : end;

    static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    void DrawImage(Image image, Color color)
    {
        if (image.FillAmount > 0 && image.Picture is { } picture)
            DrawPicture(image, picture);
        else if (image.FillAmount > 0 && !image.PictureOnly)
            DrawBox(image);

        if (image.Object.Get<ImageOutline>() is not { Enabled: true } outline)
            return;

        _brush.Restart(outline.Color.WithAlpha(outline.Color.A * MathF.Min(1, color.A * 2)));
        new RoundedBox(image.Rect.Area, image.CornerRadius, _pixelsPerUnit, _corners).Stroke(_brush, outline.Width);
    }

    void DrawPicture(Image image, Picture picture)
    {
        if (_pictures.Get(picture) is not { } texture)
            return;

        var area =
            image.Stretches ? image.Rect.Area
            : image.Covers ? Fit(image.Rect.Area, picture.Aspect, MathF.Max)
            : Fit(image.Rect.Area, picture.Aspect, MathF.Min);
        for (var part = 0; _brush.CutToFill(area, image.FillMethod, image.FillAmount, part); part++)
            _brush.Quad(area, texture.Id, new Rect(0, 0, 1, 1));
    }

    void DrawBox(Image image)
    {
        var (area, fill) = (image.Rect.Area, image.FillAmount);

        // A bar keeps its round end as it shortens.
        if (image is { FillMethod: FillMethod.LeftToRight, LineWidth: 0 } && area.Width * fill >= area.Height)
            (area, fill) = (area with { Width = area.Width * fill }, 1);

        var box = new RoundedBox(area, image.CornerRadius, _pixelsPerUnit, _corners) { EdgeAlphas = image.EdgeAlphas };
        for (var part = 0; _brush.CutToFill(area, image.FillMethod, fill, part); part++)
        {
            if (image.LineWidth > 0)
                box.Stroke(_brush, image.LineWidth);
            else
                box.Fill(_brush, image.Softness);
        }

        if (image.ShineLocation is { } location)
            DrawShine(box, area, location);
    }

    void DrawShine(in RoundedBox box, Rect area, float location)
    {
        var across = Vector2.Normalize(new Vector2(1, -0.5f));
        var start = Vector2.Dot(across, new Vector2(area.X + area.Width * location, area.Centre.Y));
        _brush.Restart(Color.White.WithAlpha(0.25f));
        _brush.Cut(new HalfPlane(across, start), new HalfPlane(-across, -start - area.Width * 0.12f));
        box.Fill(_brush, 0);
    }

    void DrawText(Text text, bool snapsToPixels)
    {
        if (_texts.Get(text, _pixelsPerUnit) is not { } painted)
            return;

        var room = text.Rect.Area;
        var size = painted.Size / _pixelsPerUnit;
        var margin = new Vector2(painted.Margin / _pixelsPerUnit);
        var corner = room.Min + (room.Size - size + 2 * margin) * text.Alignment - margin;
        var whole = Rect.Between(corner, corner + size);
        if (!snapsToPixels)
        {
            _brush.Quad(whole, painted.Texture.Id, painted.Share);
            return;
        }
        // Clear pixels still cost their blending, so the quad covers the letters and their shadow alone. Snapped, it
        // takes each pixel from the middle of a texel, so the pixels it keeps are the same as the whole quad's.
        _brush.SnapToPixels(corner);
        if (painted.Ink.IsEmpty)
            return;
        var inked = InkShare(painted.Ink, painted.Size);
        var share = painted.Share.Size;
        _brush.Quad(
            Rect.Between(whole.Min + whole.Size * inked.Min, whole.Min + whole.Size * inked.Max),
            painted.Texture.Id,
            Rect.Between(inked.Min * share, inked.Max * share)
        );
    }

    // The share of a picture that a box of its pixels covers, with y up.
    internal static Rect InkShare(PixelBox ink, Vector2 pixels) =>
        Rect.Between(
            new Vector2(ink.Left, pixels.Y - ink.Bottom) / pixels,
            new Vector2(ink.Right, pixels.Y - ink.Top) / pixels
        );

    // The smaller of the two heights fits the picture inside the room, the larger covers the room.
    static Rect Fit(Rect room, float aspect, Func<float, float, float> choose)
    {
        var height = choose(room.Height, room.Width / aspect);
        var half = new Vector2(height * aspect, height) / 2;
        return Rect.Between(room.Centre - half, room.Centre + half);
    }

    void ClipTo(Rect? clip)
    {
        if (clip == _clip)
            return;

        _clip = clip;
        if (clip is not { } area)
        {
            _batch.ClipTo(null);
            return;
        }

        var (min, max) = (Vector2.Round(area.Min * _pixelsPerUnit), Vector2.Round(area.Max * _pixelsPerUnit));
        _batch.ClipTo(
            new Scissor((int)min.X, (int)min.Y, (int)Math.Max(max.X - min.X, 0), (int)Math.Max(max.Y - min.Y, 0))
        );
    }
}

/// <summary>A part of an area, and the share of a picture that it shows, with y up.</summary>
readonly record struct Repeat(Rect Area, Rect UV);
