namespace Tarnwick.Content;

/// <summary>The colours and measures that every screen shares. Measures are in virtual-screen units.</summary>
static class Theme
{
    public const float TitleSize = 44;
    public const float HeadingSize = 32;
    public const float BodySize = 26;
    public const float SmallSize = 21;

    public const float ScreenMargin = 32;
    public const float Padding = 36;
    public const float Gap = 14;
    public const float PanelRadius = 18;
    public const float Radius = 10;
    public const float ButtonHeight = 68;

    public static readonly Color Ink = Color.Hex(0xF2EFE8);
    public static readonly Color MutedInk = Color.Hex(0xA3B1C4);
    public static readonly Color InkOnAccent = Color.Hex(0x261A08);

    public static readonly Color Accent = Color.Hex(0xF2AE49);
    public static readonly Color Good = Color.Hex(0x8FCB8A);
    public static readonly Color Danger = Color.Hex(0xE5675A);
    public static readonly Color Frost = Color.Hex(0x8CC4EE);

    /// <summary>Windows and whole screens.</summary>
    public static readonly Color Slate = Color.Hex(0x1B2533).WithAlpha(0.96f);

    /// <summary>What lies over the game while it is played.</summary>
    public static readonly Color Glass = Color.Hex(0x111D31).WithAlpha(0.76f);

    /// <summary>Buttons and cards that stand out from a panel.</summary>
    public static readonly Color Raised = Color.Hex(0x324257);

    /// <summary>Cells, tracks and lists that are set into a panel.</summary>
    public static readonly Color Well = Color.Hex(0x0E141E).WithAlpha(0.62f);

    public static readonly Color Line = Color.Hex(0xBFD4F0).WithAlpha(0.14f);
    public static readonly Color Dimmer = Color.Hex(0x070B12).WithAlpha(0.75f);
    public static readonly Color Invisible = Color.White.WithAlpha(0);
}
