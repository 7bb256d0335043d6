using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>Gathers the meshes of one pass and turns them into batches, in order of distance.</summary>
sealed class DrawList(GpuCache<Mesh, GpuMesh> meshes)
{
    readonly uint _poseBuffer = Gl.GenBuffer();
    readonly List<Matrix4x4> _poses = [];
    readonly List<Matrix4x4> _sortedPoses = [];
    readonly List<DrawKey> _keys = [];
    readonly List<float> _order = [];
    readonly List<(int Copy, int Batch)> _entries = [];
    readonly Dictionary<DrawKey, int> _batchOf = [];
    readonly List<Batch> _batches = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        _poses.Clear();
        _keys.Clear();
        _order.Clear();
        _entries.Clear();
        _batchOf.Clear();
        _batches.Clear();
    }

    /// <param name="order">Lower is drawn sooner.</param>
    public void Add(DrawKey key, in Matrix4x4 pose, float order)
    {
        bool isMirrored = Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), pose.Z.AsVector3()) < 0;
        _entries.Add((_poses.Count, 0));
        _keys.Add(key with { IsMirrored = isMirrored });
        _poses.Add(pose);
        _order.Add(order);
    }

    /// <summary>Forms the batches. Each takes the place in the order of its first copy.</summary>
    public void Seal()
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        if (entries.IsEmpty)
            return;
        CollectionsMarshal.AsSpan(_order).Sort(entries);
        foreach (ref var entry in entries)
            entry.Batch = Count(_keys[entry.Copy]);

        var batches = CollectionsMarshal.AsSpan(_batches);
        int first = 0;
        foreach (ref var batch in batches)
            (batch.First, batch.Count, first) = (first, 0, first + batch.Count);

        CollectionsMarshal.SetCount(_sortedPoses, entries.Length);
        foreach (var (copy, batch) in entries)
            _sortedPoses[batches[batch].First + batches[batch].Count++] = Matrix4x4.Transpose(_poses[copy]);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _poseBuffer);
        Gl.BufferData<Matrix4x4>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_sortedPoses),
            BufferUsageARB.StreamDraw
        );
    }

    /// <param name="isUpsideDown">The projection flips the picture, and with it the sense of every triangle.</param>
    public void Draw(in Batch batch, bool isUpsideDown = false)
    {
        Gl.FrontFace(batch.Key.IsMirrored == isUpsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        Switch(EnableCap.CullFace, !batch.Key.Material.IsTwoSided);
        meshes.Get(batch.Key.Mesh).Draw(batch.Key.Mesh, _poseBuffer, batch.First, batch.Count);
    }

    public void DrawAll()
    {
        foreach (ref readonly var batch in Batches)
            Draw(batch);
    }

    int Count(DrawKey key)
    {
        ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(_batchOf, key, out bool exists);
        if (!exists)
        {
            index = _batches.Count;
            _batches.Add(new Batch(key, 0, 0));
        }
        CollectionsMarshal.AsSpan(_batches)[index].Count++;
        return index;
    }

    public record struct Batch(DrawKey Key, int First, int Count);
}
