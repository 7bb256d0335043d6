using System.Runtime.InteropServices;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>The triangles of a small mesh, or their hull. Every triangle is tried, so keep it to a few hundred.</summary>
public sealed class MeshCollider : Collider
{
    readonly List<Convex> _near = [];
    Vector3[] _corners = [];
    Vector3[] _placed = [];
    JBoundingBox[] _triangleBoxes = [];

    /// <summary>Local positions: three to a triangle, or in any order for a hull.</summary>
    public IReadOnlyList<Vector3> Vertices
    {
        get;
        set
        {
            Change(ref field, value);
            _corners = [];
        }
    } = [];

    /// <summary>Takes the <see cref="Vertices"/> from a model.</summary>
    public Mesh Mesh
    {
        init => Vertices = [.. value.Vertices.ToArray().Select(vertex => vertex.Position)];
    }

    /// <summary>A hull is solid and cheaper, and the only kind that can be a trigger or part of a moving body.</summary>
    public bool Convex { get; init; }

    internal override bool IsConvex => Convex;

    internal override ReadOnlySpan<Convex> PiecesNear(in JBoundingBox region)
    {
        if (Convex)
            return base.PiecesNear(region);

        var origin = Shape.Origin;
        _near.Clear();
        for (var i = 0; i < _triangleBoxes.Length; i++)
            if (_triangleBoxes[i].Touches(region))
                _near.Add(new(new(_placed, i * 3, 3), origin, 0));
        return CollectionsMarshal.AsSpan(_near);
    }

    private protected override Convex BuildShape()
    {
        if (_corners.Length == 0)
        {
            _corners = Convex ? [.. Vertices.Distinct()] : [.. Vertices];
            _placed = new Vector3[_corners.Length];
            _triangleBoxes = new JBoundingBox[Convex ? 0 : _corners.Length / 3];
        }

        var (matrix, origin) = (Object.WorldMatrix, Object.Position);
        for (var i = 0; i < _corners.Length; i++)
            _placed[i] = Vector3.TransformNormal(_corners[i], matrix);
        for (var i = 0; i < _triangleBoxes.Length; i++)
            _triangleBoxes[i] = Boxes.Of(_placed.AsSpan(i * 3, 3), origin, 0.001f);
        return new(_placed, origin, 0);
    }
}
