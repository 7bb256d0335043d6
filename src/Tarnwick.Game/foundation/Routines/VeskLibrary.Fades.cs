namespace Tarnwick.Game;

// Sprites and texts that stand in the world are images and texts on a canvas in the world.
static partial class VeskLibrary
{
    public static Routine ChangeImageAlpha(Image s, float target, float time) => Number(s, Dial.Alpha, target, time);

    public static Routine ChangeImageAlphaDelay(Image s, float target, float time, float delay = 0) =>
        Number(s, Dial.Alpha, target, time, delay: delay);

    public static Routine alphaToZero(Image s, float time) => Number(s, Dial.Alpha, 0, time, Until.NotAbove);

    public static Routine ImageAlphaToZero(Image s, float time, float delay = 0) =>
        Number(s, Dial.Alpha, 0, time, Until.NotAbove, delay: delay);

    public static Routine alphaToZeroRaw(RawImage s, float time, float limit) =>
        Number(s, Dial.Alpha, limit, time, Until.NotAbove);

    public static Routine alphaToOneRaw(RawImage s, float time) => Number(s, Dial.Alpha, 1, time, Until.NotBelow);

    public static Routine alphaToZeroSprite(Image s, float time) => Number(s, Dial.Alpha, 0, time, Until.NotAbove);

    public static Routine alphaToOneSprite(Image s, float time) => Number(s, Dial.Alpha, 1, time, Until.NotBelow);

    public static Routine alphaToFloatSprite(Image s, float dest, float time) =>
        Number(s, Dial.Alpha, dest, time, Until.NotBelow);

    public static Routine TextAlphaToValue(Text s, float time, float target) => Number(s, Dial.Alpha, target, time);

    public static Routine TextAlphaToValueDelay(Text s, float time, float target, float delay) =>
        Number(s, Dial.Alpha, target, time, delay: delay);

    public static Routine TextAlphaToZero(Text s, float time, float delay = 0) =>
        Number(s, Dial.Alpha, 0, time, Until.NotAbove, delay: delay);

    public static Routine alphaToOneText(Text s, float time) => Number(s, Dial.Alpha, 1, time, Until.NotBelow);

    public static Routine AlphaToValueTextMesh(Text s, float value, float time) =>
        Number(s, Dial.Alpha, value, time, Until.Crossed);

    public static Routine ColorToColor(Image s, Color from, Color to, float time, float delay) =>
        Recolour(s, to, time, from, delay);

    public static Routine ChangeMaterialAlphaChannel(Material mat, float targetAlpha, float time) =>
        Recolour(mat, new(0, 0, 0, targetAlpha), time);

    /// <summary>One kind of renderer draws meshes with and without blend shapes, so this and the next are the same.</summary>
    public static Routine ChangeMaterialColor(SceneObject obj, Color to, float time) =>
        ChangeMaterialMeshColor(obj, to, time);

    public static Routine ChangeMaterialMeshColor(SceneObject obj, Color to, float time) => Recolour(obj, to, time);

    /// <summary>
    /// An image goes from <paramref name="from"/> to <paramref name="to"/>. A material given itself keeps the colour it
    /// has and takes only the alpha of <paramref name="to"/>; the material of an object's renderer glows the colour it takes.
    /// </summary>
    static Routine Recolour(object target, Color to, float time, Color? from = null, float? delay = null)
    {
        if (delay is { } seconds)
            yield return Wait.Seconds(seconds);
        if (!IsThere(target))
            yield break;
        var material = target switch
        {
            Material itself => itself,
            SceneObject drawn => drawn.Require<MeshRenderer>().Material,
            _ => null,
        };
        var start = from ?? material!.Color;
        var progress = new Progress(time);
        while (IsThere(target) && progress.Runs)
        {
            var share = progress.Advance();
            if (target is Image image)
                image.Color = Color.Lerp(start, to, share);
            else if (target is Material)
                material!.Color = start.WithAlpha(float.Lerp(start.A, to.A, share));
            else
                material!.Emission = material.Color = Color.Lerp(start, to, share);
            yield return Wait.NextFrame;
        }
    }
}
