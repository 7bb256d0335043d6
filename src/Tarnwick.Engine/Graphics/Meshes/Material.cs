namespace Tarnwick.Engine;

/// <summary>How a mesh's own colours are shown. Materials are shared: <see cref="Copy"/> one before changing a single object.</summary>
public sealed class Material
{
    public static readonly Material Default = new();

    Dictionary<string, float>? _floats;
    Dictionary<string, Color>? _colors;

    /// <summary>Multiplies the vertex colours. An alpha below 1 makes the mesh translucent.</summary>
    public Color Color { get; set; } = new(1, 1, 1, 1);

    /// <summary>Light that the whole surface gives off.</summary>
    public Color Emission { get; set; } = new(0, 0, 0, 1);

    public Shading Shading { get; set; }

    /// <summary>Scales the glow of the vertices: 0 puts out a lamp's bulb or a fire's embers.</summary>
    public float Glow { get; set; } = 1;

    /// <summary>0 to 1: how much sky and sun the surface mirrors (ice, water, glass).</summary>
    public float Gloss { get; set; }

    /// <summary>Metres that the wind moves a point ten metres above the model's foot.</summary>
    public float Sway { get; set; }

    /// <summary>Draws wind ripples and glitter on the surface. Meant for the ground.</summary>
    public bool IsSnow { get; set; }

    /// <summary>Shows <see cref="Color"/> alone, whatever the mesh's colours (placement ghosts).</summary>
    public bool HidesVertexColors { get; set; }

    /// <summary>Lets the alpha of the vertex colours through even though <see cref="Color"/> is opaque.</summary>
    public bool UsesVertexAlpha { get; set; }

    public bool IsTwoSided { get; set; }

    public bool IsTranslucent => Color.A < 1 || UsesVertexAlpha || Shading == Shading.Additive;

    public bool HasProperty(string name) =>
        name is "_Color" or "_Emission" or "_EmissionColor"
        || _floats?.ContainsKey(name) == true
        || _colors?.ContainsKey(name) == true;

    public float GetFloat(string name) => _floats?.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value) => (_floats ??= [])[name] = value;

    public Color GetColor(string name) =>
        name switch
        {
            "_Color" => Color,
            "_Emission" or "_EmissionColor" => Emission,
            _ => _colors?.GetValueOrDefault(name) ?? default,
        };

    public void SetColor(string name, Color value)
    {
        if (name is "_Color")
            Color = value;
        else if (name is "_Emission" or "_EmissionColor")
            Emission = value;
        else
            (_colors ??= [])[name] = value;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._floats = _floats is null ? null : new(_floats);
        copy._colors = _colors is null ? null : new(_colors);
        return copy;
    }
}
