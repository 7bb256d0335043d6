namespace Tarnwick.Content;

/// <summary>The pictures of goods and offers, arranged from the models of what is in them.</summary>
static class GoodsPictures
{
    const int PileStacks = 4;

    // Where the second, third and fourth thing lie, in front of the first, and how large they are.
    static readonly (float X, float Y, float Size)[] Places =
    [
        (0, 0.12f, 1),
        (0.4f, -0.26f, 0.62f),
        (-0.42f, -0.28f, 0.56f),
        (0, -0.44f, 0.46f),
    ];

    public static Picture World => Cache.Get("world picture", () => Picture.OfScene(1280, 720, Dusk));

    public static Picture Of(SpecialOfferType offer) =>
        offer switch
        {
            SpecialOfferType.RemoveAds => Icons.Get("no-ads"),
            SpecialOfferType.Weight => Cache.Get(
                "weight offer picture",
                () => Picture.Portrait(() => ContainerModels.Backpack)
            ),
            SpecialOfferType.Premium => Icons.Get("crown"),
            _ => StillLife(OffersTable.Current.Special[offer].Kinds()),
        };

    public static Picture StillLife(Item[] items) =>
        items is [var only]
            ? only.Icon
            : Cache.Get(
                $"still life of {string.Join<Item>(' ', items)}",
                () => Picture.Portrait(() => Arrange(items), Vector3.Zero)
            );

    public static Picture Coins(int count) =>
        Cache.Get($"picture of {count} coins", () => Picture.Portrait(() => CoinStacks(count)));

    static Mesh Arrange(Item[] items) =>
        ModelBuilder.Make(model =>
        {
            for (var i = 0; i < Math.Min(items.Length, Places.Length); i++)
            {
                var portrait = (PortraitPicture)items[i].Icon;
                var posed = portrait.Model.Transformed(Matrix4x4.CreateFromQuaternion(portrait.Turn));
                var scale = Places[i].Size / MathF.Max(posed.Bounds.Size.X, posed.Bounds.Size.Y);
                var centred = posed.Transformed(
                    Matrix4x4.CreateTranslation(-posed.Bounds.Centre) * Matrix4x4.CreateScale(scale)
                );
                model.Add(centred, (Places[i].X, Places[i].Y, -i));
            }
        });

    // A few coins make one stack; more are shared among the same four stacks, so that a bigger pack stands as
    // a taller pile at the same size, rather than as more stacks drawn smaller.
    static Mesh CoinStacks(int count) =>
        ModelBuilder.Make(model =>
        {
            var stacks = count < PileStacks ? 1 : PileStacks;
            for (var coin = 0; coin < count; coin++)
            {
                var (level, stack) = Math.DivRem(coin, stacks);
                var foot = new Vector3(stack * 1.5f + MathF.Sin(coin * 2.4f) * 0.08f, level * 0.3f, stack % 2 * -1.5f);
                model.Cylinder(Palette.Gold.Shade(coin % 2 == 0 ? 1 : 0.88f), foot, foot + Vector3.Up * 0.26f, 1, 14);
            }
        });

    static void Dusk(SceneObject set)
    {
        MenuBackdrop.Build(set);
        set.Add(
            new Atmosphere
            {
                FogColor = Color.Hex(0xF2BFA6),
                AmbientLight = Color.Hex(0x7F88BE),
                FogDensity = 0.005f,
            }
        );
        var sun = set.AddChild("Sun");
        sun.EulerAngles = new(14, 110, 0);
        sun.Add(
            new Light
            {
                Kind = LightKind.Directional,
                Color = Color.Hex(0xFFC9A0),
                Intensity = 0.9f,
            }
        );
    }
}
