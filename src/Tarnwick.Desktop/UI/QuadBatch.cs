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

    // Picking a texture by a value that changes from quad to quad is sound only where a block of pixels belongs to one
    // triangle, as it does in a software renderer.
    static readonly int TexturesPerDraw = IsSoftware && Gl.IsExtensionPresent("GL_ARB_gpu_shader5") ? 8 : 1;

    // A software renderer keeps tens of kilobytes of drawing state for each draw until it has filled the frame.
    // Sent off every so often, a screen full of pictures stays within a few megabytes.
    const int DrawsBetweenSendings = 32;

    readonly ShaderProgram _shader = new("canvas", "canvas", ("SLOTS", TexturesPerDraw));
    readonly uint _layout = Gl.GenVertexArray();
    readonly uint _corners = Gl.GenBuffer();
    readonly uint _indices = Gl.GenBuffer();
    readonly List<Corner> _pending = [];
    readonly uint[] _textures = new uint[TexturesPerDraw];
    int _textureCount;
    int _indexedQuads;
    int _draws;
    Matrix4x4 _projection;

    public QuadBatch()
    {
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        Attribute(0, 3, VertexAttribPointerType.Float, sizeof(Corner), 0);
        Attribute(1, 4, VertexAttribPointerType.UnsignedByte, sizeof(Corner), 12);
        Attribute(2, 2, VertexAttribPointerType.Float, sizeof(Corner), 16);
        Attribute(3, 1, VertexAttribPointerType.Float, sizeof(Corner), 24);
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
        Draw();
        _projection = projection;
    }

    /// <summary>The slot of a texture in the draw being gathered; a full draw is sent to make room.</summary>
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

    /// <summary>Sends what has been gathered, before the state that it is drawn with changes.</summary>
    public void Draw()
    {
        if (_pending.Count > 0)
            Send();
        _textureCount = 0;
        Sendings++;
    }

    void Send()
    {
        int quads = _pending.Count / 4;
        _shader.Use();
        _shader.Set("projection", _projection);
        for (int i = 0; i < _textureCount; i++)
        {
            Gl.ActiveTexture(TextureUnit.Texture0 + FirstUnit + i);
            Gl.BindTexture(TextureTarget.Texture2D, _textures[i]);
        }
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindVertexArray(_layout);
        if (quads > _indexedQuads)
            IndexQuads(quads);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        Gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_pending),
            BufferUsageARB.StreamDraw
        );
        Gl.DrawElements(PrimitiveType.Triangles, (uint)quads * 6, DrawElementsType.UnsignedInt, null);
        Gl.BindVertexArray(0);
        _pending.Clear();
        if (IsSoftware && ++_draws % DrawsBetweenSendings == 0)
            Gl.Flush();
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
}
