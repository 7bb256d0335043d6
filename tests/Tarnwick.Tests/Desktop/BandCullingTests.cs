/*
 * Checks that a picture drawn in bands of rows gives each point to a single band. The test
 * projects a point to find its row, then narrows one frustum to each band in turn and asks whether
 * it touches a tiny sphere there.
 */
using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class BandCullingTests
{
    const int Height = 900;
    const int Bands = 4;

    static readonly RenderQuality Quality = new(1024, 26, 1, 12, 0, 0.5f, false);

    // A band that culled what lies in its rows would leave a hole in the picture.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_seen_by_the_band_whose_rows_hold_it_and_by_no_other(bool isUpsideDown)
    {
        var view = new SceneView(Vector3.Zero, Quaternion.Identity, 2100f / Height, Quality)
        {
            FieldOfView = 40,
            IsUpsideDown = isUpsideDown,
        };
        var frustum = new Frustum();
        foreach (var height in (float[])[-3.5f, -1.2f, 0.4f, 2.9f])
        {
            var point = new Vector3(1, height, 10);
            var clip = Vector4.Transform(new Vector4(point, 1), view.ViewProjection);
            // Height in the clip space runs from -1 to 1, and here becomes a row: 0.5 gives row
            // 675 of 900, which is in band 675 * 4 / 900 = 3.
            var row = (clip.Y / clip.W + 1) / 2 * Height;
            var seenBy = Enumerable
                .Range(0, Bands)
                .Where(band =>
                {
                    var rows = SceneRenderer.OnlyRows(Height * band / Bands, Height * (band + 1) / Bands, Height);
                    frustum.Enclose(view.ViewProjection * rows);
                    return frustum.Touches(new BoundingSphere(point, 0.01f));
                });
            Assert.Equal([(int)(row * Bands / Height)], seenBy);
        }
    }
}
