namespace Tarnwick.Game;

// Sprites and texts that stand in the world are images and texts on a canvas in the world.
static partial class VeskLibrary
{
    public static Routine ChangeImageAlpha(Image s, float target, float time) => Fade(s, target, time);

    public static Routine ChangeImageAlphaDelay(Image s, float target, float time, float delay = 0) =>
        Delayed(delay, Fade(s, target, time));

    public static Routine alphaToZero(Image s, float time) => FadeDown(s, 0, time);

    public static Routine ImageAlphaToZero(Image s, float time, float delay = 0) =>
        Delayed(delay, FadeDown(s, 0, time));

    public static Routine alphaToZeroRaw(RawImage s, float time, float limit) => FadeDown(s, limit, time);

    public static Routine alphaToOneRaw(RawImage s, float time) => FadeUp(s, 1, time);

    public static Routine alphaToZeroSprite(Image s, float time) => FadeDown(s, 0, time);

    public static Routine alphaToOneSprite(Image s, float time) => FadeUp(s, 1, time);

    public static Routine alphaToFloatSprite(Image s, float dest, float time) => FadeUp(s, dest, time);

    public static Routine TextAlphaToValue(Text s, float time, float target) => Fade(s, target, time);

    public static Routine TextAlphaToValueDelay(Text s, float time, float target, float delay) =>
        Delayed(delay, Fade(s, target, time));

    public static Routine TextAlphaToZero(Text s, float time, float delay = 0) => Delayed(delay, FadeDown(s, 0, time));

    public static Routine alphaToOneText(Text s, float time) => FadeUp(s, 1, time);

    public static Routine AlphaToValueTextMesh(Text s, float value, float time) =>
        Tween(
            s,
            time,
            () => s.Alpha,
            (start, progress) => s.Alpha = float.Lerp(start, value, progress),
            (start, _) => start > value ? s.Alpha > value : s.Alpha < value
        );

    public static Routine ColorToColor(Image s, Color from, Color to, float time, float delay) =>
        Delayed(delay, Over(s, time, progress => s.Color = Color.Lerp(from, to, progress)));

    public static Routine ChangeMaterialAlphaChannel(Material mat, float targetAlpha, float time) =>
        Tween(
            mat,
            time,
            () => mat.Color,
            (start, progress) => mat.Color = start.WithAlpha(float.Lerp(start.A, targetAlpha, progress))
        );

    /// <summary>One kind of renderer draws meshes with and without blend shapes, so this and the next are the same.</summary>
    public static Routine ChangeMaterialColor(SceneObject obj, Color to, float time) =>
        ChangeMaterialMeshColor(obj, to, time);

    public static Routine ChangeMaterialMeshColor(SceneObject obj, Color to, float time) =>
        Tween(
            obj,
            time,
            () => (Material: obj.Require<MeshRenderer>().Material, obj.Require<MeshRenderer>().Material.Color),
            (start, progress) => start.Material.Emission = start.Material.Color = Color.Lerp(start.Color, to, progress)
        );

    static Routine Fade(Graphic graphic, float to, float time, Predicate<float>? runsWhile = null) =>
        Number(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, time, runsWhile);

    static Routine FadeDown(Graphic graphic, float to, float time) => Fade(graphic, to, time, alpha => alpha > to);

    static Routine FadeUp(Graphic graphic, float to, float time) => Fade(graphic, to, time, alpha => alpha < to);
}
