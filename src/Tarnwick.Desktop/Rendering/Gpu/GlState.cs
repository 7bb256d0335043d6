using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>The state that flat drawing relies on, put back on disposal, so that 3D can be drawn in the middle of it.</summary>
readonly struct GlState : IDisposable
{
    static readonly EnableCap[] Switches =
    [
        EnableCap.Blend,
        EnableCap.DepthTest,
        EnableCap.CullFace,
        EnableCap.ScissorTest,
    ];

    readonly int _switchedOn;
    readonly uint _framebuffer;
    readonly Vector4 _viewport;
    readonly Vector2 _depthRange;
    readonly bool _writesDepth;
    readonly (int Source, int Destination, int SourceAlpha, int DestinationAlpha) _blend;

    /// <summary>Asks the driver for the state as it stands.</summary>
    public GlState()
    {
        for (int i = 0; i < Switches.Length; i++)
            _switchedOn |= Gl.IsEnabled(Switches[i]) ? 1 << i : 0;
        _framebuffer = (uint)Gl.GetInteger(GetPName.DrawFramebufferBinding);
        Gl.GetFloat(GetPName.Viewport, out _viewport.X);
        Gl.GetFloat(GetPName.DepthRange, out _depthRange.X);
        _writesDepth = Gl.GetBoolean(GetPName.DepthWritemask);
        _blend = (
            Gl.GetInteger(GetPName.BlendSrcRgb),
            Gl.GetInteger(GetPName.BlendDstRgb),
            Gl.GetInteger(GetPName.BlendSrcAlpha),
            Gl.GetInteger(GetPName.BlendDstAlpha)
        );
        Gl.Disable(EnableCap.ScissorTest);
    }

    GlState(int width, int height)
    {
        _switchedOn = 1 << Array.IndexOf(Switches, EnableCap.Blend);
        _viewport = new Vector4(0, 0, width, height);
        _depthRange = new Vector2(0, 1);
        _writesDepth = true;
        int over = (int)GLEnum.OneMinusSrcAlpha;
        _blend = ((int)GLEnum.One, over, (int)GLEnum.One, over);
        Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// The window's state between its frames, as the screens leave it, known without asking: a driver that works on a
    /// thread of its own answers a question only once it has done all that was sent before it.
    /// </summary>
    public static GlState OfWindow(int width, int height) => new(width, height);

    public void Dispose()
    {
        for (int i = 0; i < Switches.Length; i++)
            Switch(Switches[i], (_switchedOn & 1 << i) != 0);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Gl.Viewport((int)_viewport.X, (int)_viewport.Y, (uint)_viewport.Z, (uint)_viewport.W);
        Gl.DepthRange(_depthRange.X, _depthRange.Y);
        Gl.DepthMask(_writesDepth);
        Gl.BlendFuncSeparate(
            (GLEnum)_blend.Source,
            (GLEnum)_blend.Destination,
            (GLEnum)_blend.SourceAlpha,
            (GLEnum)_blend.DestinationAlpha
        );
        Gl.FrontFace(FrontFaceDirection.Ccw);
        Gl.BindVertexArray(0);
    }
}
