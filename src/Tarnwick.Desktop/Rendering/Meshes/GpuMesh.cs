using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

sealed unsafe class GpuMesh : IDisposable
{
    const uint FirstPoseAttribute = 4;
    const int PoseRows = 3;
    const uint StraightUp = 0x7F00;

    // Meshes are uploaded on the drawing thread alone, one at a time.
    static readonly WeldedMesh Welder = new();

    readonly uint _layout = Gl.GenVertexArray();
    readonly uint _corners = Gl.GenBuffer();
    readonly uint _indices = Gl.GenBuffer();
    int _version;

    public GpuMesh()
    {
        int stride = sizeof(WeldedMesh.Corner);
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        Attribute(0, 3, VertexAttribPointerType.Float, stride, 0);
        Attribute(1, 4, VertexAttribPointerType.Byte, stride, 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, stride, 16);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, stride, 20);
        for (uint row = 0; row < PoseRows; row++)
            Gl.VertexAttribDivisor(FirstPoseAttribute + row, 1);
        SettleLayout();
    }

    /// <summary>Draws the mesh once for each of a run of poses in a buffer.</summary>
    public void Draw(Mesh mesh, uint poses, int first, int count)
    {
        Gl.BindVertexArray(_layout);
        if (_version != mesh.Version)
        {
            var start = FirstUses.Begin();
            Upload(mesh);
            FirstUses.End(FirstUseKind.Mesh, start);
        }
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, poses);
        PointPosesAt(first);
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)mesh.Vertices.Length,
            DrawElementsType.UnsignedInt,
            null,
            (uint)count
        );
    }

    /// <summary>
    /// The driver lays a vertex array out another way once the array has changed more than four times (in the versions
    /// seen so far), and the software renderer compiles each vertex program once for each layout: on a first launch, a
    /// tenth of a second and up to twenty megabytes each time. The poses are pointed at afresh for every draw, so every
    /// mesh in steady play has the second layout, while a rehearsal or a mesh new to the view would draw with the
    /// first. Each array is given its lasting layout at once instead: each change is counted when a draw follows it,
    /// even a draw of nothing, and only a pointer that really moves counts as one, hence two places taken in turn and
    /// a change to spare. A driver should draw and compile nothing for these.
    /// </summary>
    void SettleLayout()
    {
        const int Changes = 6;
        for (int change = 0; change < Changes; change++)
        {
            PointPosesAt(change % 2);
            Gl.DrawElementsInstanced(PrimitiveType.Triangles, 0, DrawElementsType.UnsignedInt, null, 0);
        }
    }

    void PointPosesAt(int first)
    {
        for (int row = 0; row < PoseRows; row++)
            Attribute(
                FirstPoseAttribute + (uint)row,
                4,
                VertexAttribPointerType.Float,
                sizeof(Matrix4x4),
                first * sizeof(Matrix4x4) + row * sizeof(Vector4)
            );
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(_layout);
        Gl.DeleteBuffer(_corners);
        Gl.DeleteBuffer(_indices);
    }

    void Upload(Mesh mesh)
    {
        _version = mesh.Version;
        Welder.Weld(mesh);
        var corners = CollectionsMarshal.AsSpan(Welder.Corners);
        // Corners that carry no face still need a normal to step off the surface along when they look for shadow.
        foreach (ref var corner in corners)
            corner = corner.Normal == 0 ? corner with { Normal = StraightUp } : corner;
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        Gl.BufferData<WeldedMesh.Corner>(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, Welder.Indices, BufferUsageARB.StaticDraw);
    }
}
