/*
 * Supplies the full-screen pictures behind menus, windows and the loading screen. Campfire and the
 * views of places are rendered from small scenes built only for the picture, with light and a
 * camera of their own; Mist is computed point by point. Views are cached by scene, so asking again
 * does not build the place again. Backdrop lays any of them, or none yet, over a plain ground on a
 * canvas.
 */
namespace Tarnwick.Content;

/// <summary>Pictures that fill the screen, wide enough for the widest window.</summary>
static class Stills
{
    /// <summary>
    /// With the height this gives 21:9. Mist, which is soft, is painted at half size, 1050 by 450.
    /// </summary>
    const int Width = 2100;
    const int Height = 900;

    public static readonly Picture Campfire = Picture.OfScene(Width, Height, BuildCamp);

    /// <summary>Ridge behind ridge, fading into mist.</summary>
    public static readonly Picture Mist = Picture.Painted(Width / 2, Height / 2, PaintMist);

    /// <summary>A view of a place, taken in the place itself.</summary>
    public static Picture Of(SceneNames scene) =>
        Cache.Get((nameof(Stills), scene), () => Picture.OfScene(Width, Height, root => BuildView(root, scene)));

    /// <summary>Covers the screen with a little to spare; narrower windows crop the sides.</summary>
    public static Image Backdrop(this SceneObject canvas, Picture? picture)
    {
        // Shows wherever there is no picture, as on the loading screen, which passes null and sets
        // one later.
        canvas.Shape("Ground", Theme.Slate.WithAlpha(1), 0);
        // A negative inset pushes each edge outwards by 2% of the laid-out height.
        var backdrop = canvas.Picture("Backdrop", picture).Fill(-Screen.LaidOutHeight * 0.02f);
        backdrop.Covers = true;
        return backdrop;
    }

    /// <summary>
    /// The order matters: the place is laid out first, the line of sight is claimed while trees can
    /// still be kept off it, and only then is the layout finished. Single throws if the scene has
    /// no entry in Places.All, or more than one.
    /// </summary>
    static void BuildView(SceneObject root, SceneNames scene)
    {
        var place = new Place(scene);
        place.Root.SetParent(root);
        Places.All.Single(entry => entry.Name == scene).LayOut(place);
        var view = Viewpoint.Of(scene);

        // No tree is to stand in front of the lens.
        for (var along = 0f; along < 1; along += 0.2f)
            place.Claim(Vector2.Lerp(view.From.OnMap, view.Towards.OnMap, along), radius: 7);
        place.FinishLayout();
        Daylight.AddStill(root, view.Hour, view.Day, place.IsIndoor);
        // Spots lie on the map, so they are resolved to points in the place before the heights are
        // added. Indoors the lens is wider, 55 degrees against 40, to take in a room from close
        // by.
        AddCamera(
            root,
            place.Resolve(view.From) + Vector3.Up * view.Height,
            place.Resolve(view.Towards) + Vector3.Up * view.TargetHeight,
            place.IsIndoor ? 55 : 40
        );
    }

    /// <summary>
    /// The eye is placed before it is turned, as LookAt depends on where it stands.
    /// </summary>
    static void AddCamera(SceneObject root, Vector3 at, Vector3 towards, float fieldOfView)
    {
        var eye = root.AddChild("Camera", at);
        eye.LookAt(towards);
        eye.Add(new Camera { FieldOfView = fieldOfView, FarClip = 400 });
    }

    static void BuildCamp(SceneObject root)
    {
        Daylight.AddStill(root, ControlHours._21);
        // Its picture is painted once, as the game starts, and let go at the first scene change: kept, a model of a
        // megabyte and a half and its copy for the renderer would outlive it for the whole of play.
        root.AddChild("Camp").Show(ModelBuilder.Make(Camp));
        var mountains = root.AddChild("Mountains");
        foreach (var piece in MountainModel.Pieces)
            mountains.Show(piece).IsBackdrop = true;
        // Hangs 0.7 above the fire that Camp models at (1.7, 0, 0). The two positions must be
        // moved together.
        var fire = root.AddChild("Fire", new(1.7f, 0.7f, 0));
        fire.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = Palette.Flame,
                Intensity = 1.7f,
                Range = 9,
            }
        );
        fire.Add(new Flare { Color = Palette.Flame.WithAlpha(0.6f), Size = 2.6f });
        AddCamera(root, new(0, 1.4f, -6.5f), new(0, 1.6f, 0), fieldOfView: 44);
    }

    static void Camp(ModelBuilder m)
    {
        // Each corner's height depends only on its x and z, so neighbouring squares meet without
        // gaps. Snow keeps the ground flat within 6 units of the origin, where the camp stands,
        // and lets it reach full height at 26; 16 units out, it has half.
        for (var x = -60; x < 60; x += 3)
        for (var z = -6; z < 90; z += 3)
            m.Quad(Palette.Snow, Snow(x, z), Snow(x, z + 3), Snow(x + 3, z + 3), Snow(x + 3, z));
        // A tree is dropped if it falls within 7 units of the middle line and no farther than 50,
        // which keeps the view past the camp open. Every third one is a fir.
        for (var i = 0; i < 70; i++)
        {
            var (x, z) = (m.Range(-55, 55), m.Range(12, 70));
            var tree = NatureModels.Tree(i % 3 == 0 ? TreeKind.Fir : TreeKind.OldSpruce, i);
            if (Math.Abs(x) > 7 || z > 50)
                m.Add(tree.Mesh).Scale(m.Range(0.6, 0.9)).Move(x, Snow(x, z).Y, z);
        }

        using (m.At((5.2, 0, 3.6), (0, 50, 0)))
            m.Add(Props.Tent.Mesh);
        m.Add(NatureModels.Boulder(), (-2.6, 0, 4));
        using (m.At((1.7, 0, 0)))
            Fire(m);

        static Vector3 Snow(float x, float z) =>
            new(x, Noise.Smooth(x / 9, z / 9, 5) * Maths.Clamp01(new Vector2(x, z).Length() / 20 - 0.3f), z);
    }

    /// <summary>
    /// Models the fire around its own origin; the caller moves it into place. One stone and one log
    /// are each repeated around the upright axis, 10 and 6 times.
    /// </summary>
    static void Fire(ModelBuilder m)
    {
        m.Blob(Palette.StoneDark, (0.62, 0.06, 0), (0.16, 0.13, 0.18), 0.2, 5).Around(10, Vector3.Up).Vary(0.15);
        m.Limb(Palette.BarkDark, (0.48, 0.03, 0), (0.06, 0.5, 0.08), 0.06, 0.045, 6, Palette.WoodCut)
            .Around(6, Vector3.Up);
        m.Blob(Palette.Ember, (0, 0.03, 0), (0.42, 0.1, 0.42)).Glow();
        for (var i = 0; i < 9; i++)
        {
            // A flame of height 1 is widest at 0.3 and closes to a point at 1. Its spark flies
            // above it, twice as far from the middle.
            var (x, z, height) = (m.Range(-0.22, 0.22), m.Range(-0.22, 0.22), m.Range(0.5, 1.2));
            m.Lathe(Palette.FlameCore, (x, 0.1, z), [(0.06, 0), (0.14, height * 0.3), (0, height)], 5)
                .Rough(0.03)
                .FadeUpTo(Palette.Ember)
                .Glow();
            m.Ball(Palette.Spark, (x * 2, 1 + height * m.Range(0.3, 1.1), z), 0.012, 4).Glow();
        }
    }

    /// <summary>
    /// Paints from the farthest ridge to the nearest, each over the last, with Y growing upwards.
    /// Nearer ridges are darker at the crest, 0.2 of the way to rock for the first and all of it
    /// for the fifth, and every ridge pales again further down, as if mist lay at its foot.
    /// </summary>
    static Color PaintMist(Vector2 at)
    {
        const int Ridges = 5;
        var (haze, rock) = (Color.Hex(0xE4E9F2), Color.Hex(0x55637C));
        var color = Color.Lerp(haze, Color.Hex(0xA9B6CC), (at.Y - 0.6f) / 0.4f);
        for (var ridge = 1; ridge <= Ridges; ridge++)
        {
            // Nearer ridges get a smaller factor, 8 down to 4, and so broader shapes. The added
            // shift keeps them from lining up.
            var along = at.X * (9 - ridge) + ridge * 7;
            // Falls from 0.74 to 0.18. Noise is only ever subtracted, so no crest rises above it.
            var highest = 0.88f - 0.14f * ridge;
            var crest =
                highest
                - 0.2f * MathF.Abs(Noise.Smooth(along, 0.5f, ridge))
                - 0.04f * MathF.Abs(Noise.Smooth(along * 5, 0.5f, ridge));
            // Negative above the crest, where the colour must stay as it is, so this relies on
            // Lerp holding its amount between 0 and 1. The edge blends over 1/300 of the height,
            // 1.5 pixels of 450.
            var depth = crest - at.Y;
            color = Color.Lerp(
                color,
                Color.Lerp(haze, rock, (float)ridge / Ridges - (highest - at.Y) * 0.9f),
                depth * Height / 3
            );
        }

        return color;
    }
}
