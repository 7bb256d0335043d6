/*
 * Builds the compass at the top of the screen: a strip showing part of a painted panorama, a
 * needle, and a template for the markers. PaintPanorama draws the full circle once, using Ink for
 * both letters and ticks. Compass gets the picture, the template and the limits for markers, and a
 * click on the strip goes to it.
 */
namespace Tarnwick.Content;

static class CompassStrip
{
    /// <summary>
    /// The strip's size in layout units. The panorama spreads a full turn over twice this width,
    /// 1280 units, and is painted at two pixels to the unit, 2560 by 88.
    /// </summary>
    const float Width = 640;
    const float Height = 44;
    const float DegreesBetweenTicks = 15;

    // By marker type.
    static readonly string[] MarkerIcons =
    [
        "pin",
        "food",
        "logs",
        "bow",
        "flag",
        "hammer",
        "antenna",
        "hangar",
        "gate",
        "bolt",
        "battery",
        "door",
        "keypad",
        "knife",
        "lock",
        "gear",
        "hook",
        "hook",
        "flame",
        "bridge",
        "exit",
        "house",
    ];

    // N, E, S and W as single strokes, in virtual-screen units around the letter's middle.
    static readonly Vector2[][] Letters =
    [
        [new(-6, -9), new(-6, 9), new(6, -9), new(6, 9)],
        [new(6, 9), new(-5, 9), new(-5, 0), new(4, 0), new(-5, 0), new(-5, -9), new(6, -9)],
        [
            new(5.5f, 7),
            new(2, 9),
            new(-2.5f, 9),
            new(-5.5f, 6.5f),
            new(-5, 2.5f),
            new(5, -2.5f),
            new(5.5f, -6.5f),
            new(2.5f, -9),
            new(-2, -9),
            new(-5.5f, -7),
        ],
        [new(-9, 9), new(-5, -9), new(0, 6), new(5, -9), new(9, 9)],
    ];

    /// <summary>
    /// Static fields are set from top to bottom, so Letters has to stay above this for the painter
    /// to find it filled.
    /// </summary>
    static readonly Picture Panorama = Picture.Painted((int)Width * 4, (int)Height * 2, PaintPanorama);

    /// <summary>
    /// Icons keep the order of MarkerIcons, where the position is the marker type. The repeated
    /// "hook" therefore holds a place and cannot be merged.
    /// </summary>
    static readonly Template MarkerTemplate = new(
        "Marker",
        root =>
        {
            root.Add<UIRect>().Size = new(40);
            root.Add(
                new Marker
                {
                    _icon = root.Add(new Image { PictureOnly = true }),
                    _questSign = root.Ring("Quest", Theme.Accent, 62, 4.5f).Object,
                    _iconsCollection = [.. MarkerIcons.Select(Icons.Get)],
                }
            );
        }
    );

    public static Compass AddTo(SceneObject parent)
    {
        var strip = parent
            .Panel("Compass", Theme.Glass, Kit.Round)
            .At(Anchor.Top, 0, -Theme.ScreenMargin, Width + 40, Height + 8);
        // Markers are limited to 312 units from the middle, 8 short of the strip's end.
        var compass = strip.Add(
            new Compass
            {
                _markerTemplate = MarkerTemplate,
                _compassImage = strip.Box("Panorama").Sized(Width, Height).Add(new RawImage { Picture = Panorama }),
                _anglePanelController = -0.25f,
                _maxDistance = 400,
                _hideMarkerPosition = Width / 2 - 8,
                _imageMinScale = 0.65f,
                _imageMaxScale = 1,
                _imageMinAlpha = 0.7f,
                _imageMaxAlpha = 1,
            }
        );
        strip.Shape("Needle", Theme.Accent, Kit.Round).At(Anchor.Bottom, 0, -5, 4, 13);
        strip.AsButton(strip.Require<Image>(), compass.OnNavigationPanelClick);
        return compass;
    }

    /// <summary>
    /// Finds the tick nearest to the point and draws only that one. At X 0.26 it is tick 6, 90
    /// degrees, so E is drawn, with the point 12.8 units right of its middle. Near the right edge
    /// the nearest tick is 360 degrees, north again, so the two ends join without a seam.
    /// </summary>
    static Color PaintPanorama(Vector2 point)
    {
        var tick = (int)MathF.Round(point.X * 360 / DegreesBetweenTicks);
        var degrees = tick * DegreesBetweenTicks;
        var local = new Vector2((point.X - degrees / 360) * 2 * Width, (point.Y - 0.5f) * Height);
        if (degrees % 90 == 0)
            return (degrees % 360 == 0 ? Theme.Accent : Theme.Ink).WithAlpha(
                0.9f * Ink(local, Letters[(int)degrees / 90 % 4], 1.3f)
            );

        // Marks at 45 degrees are 14 units tall, the rest 7.
        var reach = degrees % 45 == 0 ? 7 : 3.5f;
        return Theme.Ink.WithAlpha(0.45f * Ink(local, [new(0, -reach), new(0, reach)], 0.9f));
    }

    /// <summary>
    /// Measures the distance to the nearest part of the stroke and turns it into coverage from 0 to
    /// 1. With a half width of 1.3 it is full up to 1.05 and gone at 1.55, which softens the edge
    /// by one pixel. A stroke of fewer than two points draws nothing.
    /// </summary>
    static float Ink(Vector2 point, ReadOnlySpan<Vector2> stroke, float halfWidth)
    {
        var distance = float.MaxValue;
        for (var i = 1; i < stroke.Length; i++)
        {
            var (from, along) = (stroke[i - 1], stroke[i] - stroke[i - 1]);
            // Clamping stops at the segment's ends, which rounds them. Two equal points in a row
            // would divide by zero, so a stroke must not repeat a point directly.
            var nearest = from + along * Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
            distance = MathF.Min(distance, Vector2.Distance(point, nearest));
        }
        return Maths.Clamp01((halfWidth - distance) * 2 + 0.5f);
    }
}
