using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>Gathers the meshes of one pass and turns them into batches, in order of distance.</summary>
sealed class DrawList(GpuCache<Mesh, GpuMesh> meshes)
{
    readonly StreamBuffer _poseBuffer = new();
    int _firstPose;
    readonly List<Matrix4x4> _poses = [];
    readonly List<Matrix4x4> _sortedPoses = [];
    readonly List<DrawKey> _keys = [];
    readonly List<float> _order = [];
    readonly List<(int Copy, int Batch)> _entries = [];
    readonly Dictionary<DrawKey, int> _batchOf = [];
    readonly List<Batch> _batches = [];
    readonly List<int> _places = [];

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
    /// <param name="isHidden">
    /// Not drawn, but it holds its batch's place in the order as if it were: blended batches overlap, and even solid
    /// ones meet at the same depth here and there.
    /// </param>
    public void Add(DrawKey key, in Matrix4x4 pose, float order, bool isHidden = false)
    {
        bool isMirrored = Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), pose.Z.AsVector3()) < 0;
        _entries.Add((isHidden ? ~_poses.Count : _poses.Count, 0));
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
            entry.Batch = Count(_keys[entry.Copy < 0 ? ~entry.Copy : entry.Copy], isSeen: entry.Copy >= 0);
        int seen = LeaveOutUnseen();

        var batches = CollectionsMarshal.AsSpan(_batches);
        int first = 0;
        foreach (ref var batch in batches)
            (batch.First, batch.Count, first) = (first, 0, first + batch.Count);

        CollectionsMarshal.SetCount(_sortedPoses, seen);
        foreach (var (copy, index) in entries)
            if (copy >= 0)
            {
                ref var batch = ref batches[_places[index]];
                _sortedPoses[batch.First + batch.Count++] = Matrix4x4.Transpose(_poses[copy]);
            }
        _firstPose = _poseBuffer.Write<Matrix4x4>(CollectionsMarshal.AsSpan(_sortedPoses));
    }

    /// <param name="isUpsideDown">The projection flips the picture, and with it the sense of every triangle.</param>
    public void Draw(in Batch batch, bool isUpsideDown = false)
    {
        Gl.FrontFace(batch.Key.IsMirrored == isUpsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        Switch(EnableCap.CullFace, !batch.Key.Material.IsTwoSided);
        meshes.Get(batch.Key.Mesh).Draw(batch.Key.Mesh, _poseBuffer.Id, _firstPose + batch.First, batch.Count);
    }

    public void DrawAll()
    {
        foreach (ref readonly var batch in Batches)
            Draw(batch);
    }

    int Count(DrawKey key, bool isSeen)
    {
        ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(_batchOf, key, out bool exists);
        if (!exists)
        {
            index = _batches.Count;
            _batches.Add(new Batch(key, 0, 0));
        }
        if (isSeen)
            CollectionsMarshal.AsSpan(_batches)[index].Count++;
        return index;
    }

    // Batches with every copy hidden are dropped; the others close up in the same order. Returns the copies kept.
    int LeaveOutUnseen()
    {
        var batches = CollectionsMarshal.AsSpan(_batches);
        CollectionsMarshal.SetCount(_places, batches.Length);
        int kept = 0,
            copies = 0;
        for (int i = 0; i < batches.Length; i++)
        {
            _places[i] = kept;
            if (batches[i].Count == 0)
                continue;
            copies += batches[i].Count;
            batches[kept++] = batches[i];
        }
        CollectionsMarshal.SetCount(_batches, kept);
        return copies;
    }

    public record struct Batch(DrawKey Key, int First, int Count);
}
