namespace Tarnwick.Engine;

/// <summary>The sky's material and the names of its properties.</summary>
public static class Sky
{
    /// <summary>0 by day to 1 by night: brings out the stars and the northern lights.</summary>
    public const string Night = "_CubemapTransition";

    /// <summary>Scales the brightness overhead; 1 leaves it alone.</summary>
    public const string Exposure = "_Exposure";

    /// <summary>The colour overhead.</summary>
    public const string Tint = "_TintColor";

    /// <summary>0 for a clear sky to 1 for an overcast one.</summary>
    public const string CloudCover = "_CloudCover";

    public static Material Create(Color? overhead = null, float night = 0, float cloudCover = 0.45f)
    {
        var sky = new Material();
        sky.SetColor(Tint, overhead ?? Color.Hex(0x4A82CF));
        sky.SetFloat(Night, night);
        sky.SetFloat(Exposure, 1);
        sky.SetFloat(CloudCover, cloudCover);
        return sky;
    }
}
