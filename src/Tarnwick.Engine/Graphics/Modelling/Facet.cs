namespace Tarnwick.Engine;

/// <summary>One triangle of a model in the making. Its front is the side that <see cref="Normal"/> points to.</summary>
public readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Color Color, float Glow = 0)
{
    public Vector3 Centre => (A + B + C) / 3;

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    internal Facet Flipped => this with { B = C, C = B };

    internal bool HasArea => Vector3.Cross(B - A, C - A).LengthSquared() > 1e-18f;

    internal Facet Mapped(Func<Vector3, Vector3> map) => this with { A = map(A), B = map(B), C = map(C) };

    /// <summary>A mirror turns a triangle inside out, so it is flipped back: say whether <paramref name="matrix"/> mirrors.</summary>
    internal Facet Transformed(in Matrix4x4 matrix, bool mirrors)
    {
        var (a, b, c) = (Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));
        return mirrors ? this with { A = a, B = c, C = b } : this with { A = a, B = b, C = c };
    }
}
