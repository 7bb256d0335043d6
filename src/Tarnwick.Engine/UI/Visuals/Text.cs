namespace Tarnwick.Engine;

/// <summary>Plain text. It wraps, and shrinks when it must, so it never leaves its rectangle.</summary>
public sealed class Text : Graphic
{
    /// <summary>Setting this drops the <see cref="Key"/>.</summary>
    public string Value
    {
        get => Key == null ? field : Localization.Get(Key);
        set => (field, Key) = (value, null);
    } = "";

    /// <summary>While set, the text is this entry of the localization table, in whatever language is current.</summary>
    public string? Key { get; set; }

    public float FontSize { get; set; } = 28;
    public bool IsBold { get; set; }
    public bool Wraps { get; set; } = true;

    /// <summary>A soft dark edge, for text that lies directly on the snow.</summary>
    public bool HasShadow { get; set; }

    /// <summary>One of the <see cref="Anchor"/> places.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;
}
