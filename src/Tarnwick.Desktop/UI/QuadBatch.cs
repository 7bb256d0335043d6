using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>
/// The canvases' quads, sent in as few draws as their pictures allow. A software renderer pays dearly for each draw,
/// so there each draw reads up to eight textures and each quad says which of them it shows: a screen of texts and icons
/// then costs a few dozen draws instead of hundreds.
/// </summary>
sealed unsafe class QuadBatch
{
    /// <summary>The slot of a quad that shows its colour alone.</summary>
    public const int Untextured = -1;

    // Past the units that the world's passes keep bound, and within the sixteen that every driver has.
    const int FirstUnit = 8;

    // Slots of a draw, where the renderer lets a quad pick its texture.
    internal const int MostTexturesPerDraw = 8;

    // Picking a texture by a value that changes from quad to quad is sound only where a block of pixels belongs to one
    // triangle, as it does in a software renderer.
    static readonly int TexturesPerDraw =
        IsSoftware && Gl.IsExtensionPresent("GL_ARB_gpu_shader5") ? MostTexturesPerDraw : 1;

    // A software renderer keeps tens of kilobytes of drawing state for each draw until it has filled the frame.
    // Sent off every so often, a screen full of pictures stays within a few megabytes.
    const int DrawsBetweenSendings = 32;

    // Far more than a screen shows; a name that comes back for another texture is at worst put in a poorer place.
    const int MostKindsKept = 4096;

    // What a texture's kind is made of: what the compiled copy of the shader depends on.
    const int EvenWidth = 1;
    const int EvenHeight = 2;
    const int Shrinks = 4;
    const int Repeats = 8;

    // Texts, corners and the pictures drawn at about their size: the kind that most slots hold, and so the one that a
    // draw's spare slots are given.
    internal const int SpareKind = 0;

    // Icons, portraits and the painted pictures, which have smaller copies.
    const int Shrinking = Shrinks;

    /// <summary>
    /// The mixes that the start-up and loading screens draw one a frame, so that none of them is compiled in play: a
    /// draw's textures sorted by kind, so many of them shrinking and the rest not. Every texture that the interface
    /// draws is of one of those two kinds.
    /// </summary>
    internal const int CommonMixes = MostTexturesPerDraw + 1;

    /// <summary>How many of the common mixes the signs that stand in the world show: texts and corners, and one icon.</summary>
    public const int MixesInWorld = 2;

    /// <summary>
    /// The side that a texture which the interface draws is made with: never a power of two. The renderer then sees a
    /// texture by its shrinking alone, so that every draw's mix is one of the few that are rehearsed.
    /// </summary>
    public static int SideFor(int side)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(side, 1);
        while (BitOperations.IsPow2(side))
            side++;
        return side;
    }

    readonly ShaderProgram _shader = new("canvas", "canvas", ("SLOTS", TexturesPerDraw));
    readonly uint _layout = Gl.GenVertexArray();
    readonly StreamBuffer _corners = new(LayOut);
    int _firstCorner;
    readonly uint _indices = Gl.GenBuffer();
    readonly List<Corner> _pending = [];
    readonly List<Gathered> _gathered = [];
    readonly List<uint> _gatheredTextures = [];
    readonly uint[] _textures = new uint[TexturesPerDraw];
    readonly uint[] _bound = new uint[TexturesPerDraw];
    readonly Dictionary<uint, int> _kinds = [];
    readonly Dictionary<int, GpuTexture> _spares = [];
    int _textureCount;
    int _drawStart;
    Scissor? _clip;
    int _indexedQuads;
    int _draws;
    Matrix4x4 _projection;

    public QuadBatch()
    {
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Gl.BindVertexArray(0);
        _shader.Use();
        for (int i = 0; i < TexturesPerDraw; i++)
            _shader.SetUnit($"pictures[{i}]", FirstUnit + i);
    }

    /// <summary>Counts the times the slots were given up: a slot found before the last of them is no longer the texture's.</summary>
    public int Sendings { get; private set; }

    /// <summary>Whatever comes next is drawn with this projection; what came before is drawn first.</summary>
    public void Begin(in Matrix4x4 projection)
    {
        End();
        _projection = projection;
    }

    /// <summary>
    /// Sends all that was gathered since the start, before the state that it is drawn with changes. Its corners go up in
    /// one piece: a software renderer spends as long on a vertex buffer of a new size as on a small draw.
    /// </summary>
    public void End()
    {
        Draw();
        if (_gathered.Count > 0)
            Send();
        _gathered.Clear();
        _gatheredTextures.Clear();
        _pending.Clear();
        _drawStart = 0;
    }

    /// <summary>Keeps the quads that come next to this part of the target, in its pixels; none for the whole of it.</summary>
    public void ClipTo(Scissor? clip)
    {
        if (clip == _clip)
            return;
        Draw();
        _clip = clip;
    }

    /// <summary>The slot of a texture in the draw being gathered; a full draw is closed to make room.</summary>
    public int SlotOf(uint texture)
    {
        if (texture == 0)
            return Untextured;
        int slot = Array.IndexOf(_textures, texture, 0, _textureCount);
        if (slot >= 0)
            return slot;
        if (_textureCount == TexturesPerDraw)
            Draw();
        _textures[_textureCount] = texture;
        return _textureCount++;
    }

    /// <summary>One corner of a quad; the corners of each quad come one after another, round its edge.</summary>
    public void Add(Vector3 position, uint color, Vector2 uv, int slot) =>
        _pending.Add(new Corner(position, color, uv, slot));

    /// <summary>
    /// Draws a quad that cannot be seen, with one of the common mixes of textures in its slots, so that the shader is
    /// compiled for it and the state it is drawn in now. For frames with little to draw, such as a loading screen;
    /// false past the last mix, and wherever one shader serves every mix.
    /// </summary>
    public bool Rehearse(int mix)
    {
        if (TexturesPerDraw == 1 || mix >= CommonMixes)
            return false;
        Draw();
        while (_textureCount < mix)
            _textures[_textureCount++] = SpareOf(Shrinking).Id;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
            Add(new Vector3(corner, 0), color: 0, corner, slot: 0);
        Draw();
        return true;
    }

    /// <summary>Closes the draw being gathered, and gives up its slots; it is sent with the rest at the end.</summary>
    public void Draw()
    {
        if (_pending.Count > _drawStart)
            Keep();
        _textureCount = 0;
        Sendings++;
    }

    void Keep()
    {
        if (TexturesPerDraw > 1)
            PutInOrder(CollectionsMarshal.AsSpan(_pending)[_drawStart..]);
        _gathered.Add(new Gathered(_drawStart, _pending.Count - _drawStart, _gatheredTextures.Count, _clip));
        // With one slot, a draw of plain colour empties it rather than leave whatever an earlier draw put there.
        for (int i = 0; i < TexturesPerDraw; i++)
            _gatheredTextures.Add(i < _textureCount || TexturesPerDraw > 1 ? _textures[i] : 0);
        _drawStart = _pending.Count;
    }

    void Send()
    {
        _shader.Use();
        _shader.Set("projection", _projection);
        Gl.BindVertexArray(_layout);
        Upload();
        Scissor? clipped = null;
        for (int draw = 0; draw < _gathered.Count; draw++)
        {
            var gathered = _gathered[draw];
            Bind(CollectionsMarshal.AsSpan(_gatheredTextures).Slice(gathered.FirstTexture, TexturesPerDraw), draw == 0);
            if (gathered.Clip != clipped)
                Clip(clipped = gathered.Clip);
            int quads = gathered.Corners / 4;
            if (quads > _indexedQuads)
                IndexQuads(quads);
            Gl.DrawElementsBaseVertex(
                PrimitiveType.Triangles,
                (uint)quads * 6,
                DrawElementsType.UnsignedInt,
                null,
                _firstCorner + gathered.FirstCorner
            );
            if (IsSoftware && ++_draws % DrawsBetweenSendings == 0)
                Gl.Flush();
        }
        if (clipped != null)
            Clip(null);
        Gl.BindVertexArray(0);
    }

    void Upload() => _firstCorner = _corners.Write<Corner>(CollectionsMarshal.AsSpan(_pending));

    static void LayOut()
    {
        Attribute(0, 3, VertexAttribPointerType.Float, sizeof(Corner), 0);
        Attribute(1, 4, VertexAttribPointerType.UnsignedByte, sizeof(Corner), 12);
        Attribute(2, 2, VertexAttribPointerType.Float, sizeof(Corner), 16);
        Attribute(3, 1, VertexAttribPointerType.Float, sizeof(Corner), 24);
    }

    // Only the slots that another texture fills now; at the start of a pass, all of them, as others may have bound there.
    void Bind(ReadOnlySpan<uint> textures, bool isFirst)
    {
        for (int i = 0; i < TexturesPerDraw; i++)
        {
            if (!isFirst && _bound[i] == textures[i])
                continue;
            Gl.ActiveTexture(TextureUnit.Texture0 + FirstUnit + i);
            Gl.BindTexture(TextureTarget.Texture2D, _bound[i] = textures[i]);
        }
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    static void Clip(Scissor? clip)
    {
        if (clip is not var (x, y, width, height))
        {
            Gl.Disable(EnableCap.ScissorTest);
            return;
        }
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(x, y, (uint)width, (uint)height);
    }

    // A software renderer compiles the shader again for each new mix of textures that a draw gives it, slot by slot, and
    // keeps every copy: a hundred milliseconds or more each, on the game's thread, and tens of megabytes while it
    // works. In the order that a screen first shows them, its draws make dozens of mixes; sorted by kind, with the two
    // kinds there are, no more than one for each count of shrinking textures. The spare slots get a blank text's kind
    // rather than no texture, so that a draw of five texts and one of eight share a copy.
    void PutInOrder(Span<Corner> corners)
    {
        Span<int> kinds = stackalloc int[TexturesPerDraw];
        Span<int> newSlots = stackalloc int[TexturesPerDraw];
        for (int i = 0; i < TexturesPerDraw; i++)
        {
            if (i >= _textureCount)
                _textures[i] = SpareOf(SpareKind).Id;
            kinds[i] = i < _textureCount ? KindOf(_textures[i]) : SpareKind;
        }
        if (!SortByKind(_textures, kinds, newSlots))
            return;
        foreach (ref var corner in corners)
            if (corner.Slot >= 0)
                corner = corner with { Slot = newSlots[(int)corner.Slot] };
    }

    /// <summary>
    /// Sorts the textures by kind, those of a kind in the order they came, and gives each old slot its new one.
    /// False when they were in order already, and nothing has moved.
    /// </summary>
    internal static bool SortByKind(Span<uint> textures, Span<int> kinds, Span<int> newSlots)
    {
        // The old slots, in their new order.
        Span<int> order = stackalloc int[textures.Length];
        for (int i = 0; i < order.Length; i++)
            order[i] = i;
        bool hasMoved = false;
        for (int i = 1; i < order.Length; i++)
        {
            for (int j = i; j > 0 && kinds[order[j - 1]] > kinds[order[j]]; j--)
            {
                (order[j - 1], order[j]) = (order[j], order[j - 1]);
                hasMoved = true;
            }
        }
        if (!hasMoved)
            return false;

        Span<uint> sortedTextures = stackalloc uint[order.Length];
        Span<int> sortedKinds = stackalloc int[order.Length];
        for (int i = 0; i < order.Length; i++)
        {
            (sortedTextures[i], sortedKinds[i]) = (textures[order[i]], kinds[order[i]]);
            newSlots[order[i]] = i;
        }
        sortedTextures.CopyTo(textures);
        sortedKinds.CopyTo(kinds);
        return true;
    }

    // Whether each side is a power of two, whether it has smaller copies and whether it repeats: what the compiled copy
    // depends on. Asked of the driver once for each texture.
    int KindOf(uint texture)
    {
        if (_kinds.TryGetValue(texture, out int kind))
            return kind;
        if (_kinds.Count >= MostKindsKept)
            _kinds.Clear();
        Gl.ActiveTexture(TextureUnit.Texture0 + FirstUnit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int width);
        Gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureHeight, out int height);
        Gl.GetTexParameter(TextureTarget.Texture2D, GetTextureParameter.TextureMinFilter, out int shrinking);
        Gl.GetTexParameter(TextureTarget.Texture2D, GetTextureParameter.TextureWrapS, out int wrapping);
        kind =
            (BitOperations.IsPow2(width) ? EvenWidth : 0)
            | (BitOperations.IsPow2(height) ? EvenHeight : 0)
            | (shrinking is (int)GLEnum.Linear or (int)GLEnum.Nearest ? 0 : Shrinks)
            | (wrapping == (int)GLEnum.Repeat ? Repeats : 0);
        if (kind is not (SpareKind or Shrinking))
            Log.Warning($"A texture of {width}×{height} for the interface has a shader compiled for it alone.");
        return _kinds[texture] = kind;
    }

    // A blank texture of either kind, a few pixels on a side, made as the game's own textures of that kind are.
    GpuTexture SpareOf(int kind)
    {
        if (_spares.TryGetValue(kind, out var spare))
            return spare;
        // A new texture is bound where it is made, so it is made in a slot of this batch's own.
        Gl.ActiveTexture(TextureUnit.Texture0 + FirstUnit);
        spare = new GpuTexture(3, 3, new byte[3 * 3 * 4]);
        if (kind == Shrinking)
            spare.WithMipmaps();
        _kinds[spare.Id] = kind;
        return _spares[kind] = spare;
    }

    // Every quad is the same two triangles, so the indices are written once, for the most quads seen in one draw.
    void IndexQuads(int quads)
    {
        _indexedQuads = Math.Max(quads, _indexedQuads * 2);
        var indices = new uint[_indexedQuads * 6];
        ReadOnlySpan<uint> corners = [0, 1, 2, 0, 2, 3];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / 6 * 4) + corners[i % 6];
        Gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Corner(Vector3 Position, uint Color, Vector2 UV, float Slot);

    /// <summary>A draw kept for the end of the pass: its corners, where its slots' textures start, and its clip.</summary>
    readonly record struct Gathered(int FirstCorner, int Corners, int FirstTexture, Scissor? Clip);
}

/// <summary>A part of the target in its pixels, from the bottom left.</summary>
readonly record struct Scissor(int X, int Y, int Width, int Height);
