/*
 * Checks that ten mountain pieces of equal triangle count each cover a narrow arc of their own.
 * Each triangle's bearing is measured from its piece's first, the spread must be 30 to 40 degrees,
 * and the arcs' middles must fall in ten different 36-degree sectors.
 */
namespace Tarnwick.Tests;

public sealed class MountainModelTests
{
    // Culling can leave out a piece only if it keeps to its own stretch of the horizon.
    [Fact]
    public void Each_piece_of_the_range_keeps_to_its_own_tenth_of_the_horizon()
    {
        var pieces = MountainModel.Pieces;

        Assert.Equal(10, pieces.Length);
        Assert.All(pieces, piece => Assert.Equal(pieces[0].TriangleCount, piece.TriangleCount));
        var middles = pieces.Select(piece =>
        {
            var bearings = Enumerable
                .Range(0, piece.TriangleCount)
                .Select(triangle => Bearing(piece.Vertices.AsSpan(triangle * 3, 3)))
                .ToArray();
            var apart = bearings.Select(bearing => Turn(bearing - bearings[0])).ToArray();
            Assert.InRange(apart.Max() - apart.Min(), 30, 40);
            return Turn(bearings[0] + (apart.Max() + apart.Min()) / 2);
        });
        Assert.Equal(10, middles.Select(middle => (int)((middle + 360) % 360 / 36)).Distinct().Count());
    }

    static float Bearing(ReadOnlySpan<MeshVertex> face)
    {
        var middle = (face[0].Position + face[1].Position + face[2].Position) / 3;
        return float.RadiansToDegrees(MathF.Atan2(middle.X, middle.Z));
    }

    /// <summary>
    /// Wraps an angle into -180 to 180, so that an arc across that seam stays whole: 350 gives 890
    /// % 360 - 180 = -10.
    /// </summary>
    static float Turn(float degrees) => (degrees % 360 + 540) % 360 - 180;
}
