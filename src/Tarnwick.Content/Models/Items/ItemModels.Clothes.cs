/*
 * Turns the garments a figure wears into meshes of the same things lying loose. Headgear and
 * footwear go through TakenOff, which keeps their shape and stands them on the ground; tops and
 * trousers go through LaidOut, which adds sleeves and presses the result flat. Both helpers pass
 * the garment as the variant, because one builder call there serves many garments.
 */
namespace Tarnwick.Content;

// The same garments that the figure in the inventory wears, taken off.
static partial class ItemModels
{
    public static Mesh KnitHat => TakenOff(Garments.KnitHat);
    public static Mesh RabbitHat => TakenOff(Garments.RabbitHat);
    public static Mesh TrapperHat => TakenOff(Garments.TrapperHat);
    public static Mesh WolfHood => TakenOff(Garments.WolfHood);
    public static Mesh Sweater => LaidOut(Garments.Sweater);
    public static Mesh Parka => LaidOut(Garments.Parka);
    public static Mesh DeerJacket => LaidOut(Garments.DeerJacket);
    public static Mesh BearCoat => LaidOut(Garments.BearCoat);
    public static Mesh Jeans => LaidOut(Garments.Jeans);
    public static Mesh PaddedTrousers => LaidOut(Garments.PaddedTrousers);
    public static Mesh DeerTrousers => LaidOut(Garments.DeerTrousers);
    public static Mesh WolfTrousers => LaidOut(Garments.WolfTrousers);
    public static Mesh Trainers => TakenOff(Garments.Trainers);
    public static Mesh WinterBoots => TakenOff(Garments.WinterBoots);
    public static Mesh FeltBoots => TakenOff(Garments.FeltBoots);
    public static Mesh FurBoots => TakenOff(Garments.FurBoots);

    /// <summary>
    /// Shifts the part by its own lowest point: with Bounds.Min.Y at 1.6 it drops by 1.6 and rests
    /// on y = 0.
    /// </summary>
    static Mesh TakenOff(Garment garment) =>
        ModelBuilder.Once(m => m.Add(garment.Main, (0, -garment.Main.Bounds.Min.Y, 0)), variant: garment);

    static Mesh LaidOut(Garment garment) =>
        ModelBuilder.Once(
            m =>
            {
                m.Add(garment.Main);
                if (garment is { UpperSleeve: { } upper, LowerSleeve: { } lower })
                {
                    using var both = m.Mirrored();
                    using var shoulder = m.At(Figure.Shoulder, (0, 0, 22));
                    m.Add(upper);
                    m.Add(lower, Figure.Elbow).Turn(0, 0, -14);
                }
                // Centring on the body comes first, then the turn makes its depth vertical, and
                // only then can 0.4 thin it: 0.3 deep becomes 0.12, lifted to lie from 0 to 0.12.
                m.All.Move(-garment.Main.Bounds.Centre).Turn(-90, 0, 0).Scale(1, 0.4, 1).Move(0, 0.06, 0);
            },
            variant: garment
        );
}
