using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class BackdropRehearsalTests
{
    static readonly Mesh Speck = new([
        new(new(0, 0, 1), Color.White),
        new(new(0, 0.2f, 1), Color.White),
        new(new(0.2f, 0, 1), Color.White),
    ]);

    static readonly Material Snow = new() { IsSnow = true };
    static readonly Material Glow = new() { Shading = Shading.Additive };
    static readonly Material Ghost = new() { Shading = Shading.Additive, HidesVertexColors = true };

    static DrawList.Batch Batch(Material material, uint lamps = 0, bool isShadowed = false, bool isBackdrop = false) =>
        new(new DrawKey(Speck, material, lamps, isShadowed, isBackdrop), 0, 1);

    // A way of drawing left out of the rehearsal is built in the picture's first band, which then stalls the loading
    // screen; one rehearsed twice costs a frame more before the picture shows.
    [Fact]
    public void Each_way_of_drawing_a_picture_is_rehearsed_once_at_its_first_batch()
    {
        DrawList.Batch[] solid =
        [
            Batch(Material.Default),
            Batch(Material.Default),
            Batch(Material.Default, lamps: 0b1),
            // Two lamps fit the slots of one.
            Batch(Material.Default, lamps: 0b110),
            Batch(Material.Default, isShadowed: true),
            // A backdrop's snow has no grain.
            Batch(Snow, isBackdrop: true),
            Batch(Snow),
        ];
        DrawList.Batch[] translucent = [Batch(Glow), Batch(Glow, lamps: 0b1000), Batch(Ghost), Batch(Glow)];

        Assert.Equal(
            [(false, 0), (false, 2), (false, 4), (false, 6), (true, 0), (true, 1), (true, 2)],
            MeshPass.FirstOfEachKind(solid, translucent, RenderQuality.Still)
        );
    }
}
