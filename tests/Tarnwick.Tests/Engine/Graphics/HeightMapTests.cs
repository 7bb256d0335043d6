/*
 * Checks that HeightMap visits and reshapes each grid point once, both for small squares and for
 * the whole map.
 */
namespace Tarnwick.Tests;

public class HeightMapTests
{
    // Cells of 2 m on a map 512 m across; the largest square is shared between cores.
    [Theory]
    [InlineData(10, 20, 5, 7, 7)]
    [InlineData(0, 0, 256, 257, 257)]
    [InlineData(250, -250, 20, 14, 15)]
    [InlineData(-300, 0, 40, 1, 42)]
    public void Each_point_round_a_circle_is_visited_once_and_the_square_ends_at_the_edge(
        float x,
        float z,
        float radius,
        int columns,
        int rows
    )
    {
        var map = new HeightMap(256, 2);
        var visits = new int[map.Cells + 1, map.Cells + 1];

        // Callbacks may run on several threads at once, and a plain increment could lose a double
        // visit.
        map.ForEachNear(new(x, z), radius, (i, j) => Interlocked.Increment(ref visits[i, j]));

        Assert.All(visits.Cast<int>(), count => Assert.InRange(count, 0, 1));
        Assert.Equal(columns * rows, visits.Cast<int>().Sum());
    }

    [Fact]
    public void Reshaping_the_whole_map_gives_each_point_its_own_height()
    {
        var map = new HeightMap(256, 2);

        // X stays within 256 either way, so adding 1000 * Y gives every point a different height.
        map.Reshape((point, ground) => ground + point.X + 1000 * point.Y);
        map.Reshape((point, ground) => ground * 2);

        for (var i = 0; i <= map.Cells; i += 17)
        for (var j = 0; j <= map.Cells; j += 13)
        {
            var point = map.PointOf(i, j);
            Assert.Equal(2 * (point.X + 1000 * point.Y), map.Heights[i, j]);
        }
    }
}
