namespace PocketToys.Game.Scenes.Look;

/// <summary>The game's colours, type and the measures that all screens share.</summary>
internal static class Theme
{
    /// <summary>The height that every screen keeps free at the bottom, for a banner.</summary>
    public const float BannerRoom = 150;

    /// <summary>The height of a pop-up's middle, which keeps it clear of the MREC below.</summary>
    public const float PopUpHeight = 330;

    public const float Margin = 36;

    public static Color Night => Color.Hex(0x0B0D17);

    public static Color Shade => Color.Hex(0x05060C).WithAlpha(0.78f);

    public static Color Panel => Color.Hex(0x171B2E);

    public static Color Raised => Color.Hex(0x272E4C);

    public static Color Edge => Color.Hex(0x3D456B);

    public static Color Ink => Color.Hex(0xF4F6FF);

    public static Color Muted => Color.Hex(0xA5AECC);

    /// <summary>The colour of everything that a video earns.</summary>
    public static Color Gold => Color.Hex(0xFFD24A);

    public static TextStyle Heading => new(68, FontWeight.Bold);

    public static TextStyle Action => new(48, FontWeight.Bold);

    public static TextStyle Body => new(42);

    public static TextStyle Caption => new(30, FontWeight.Medium);

    public static TextStyle Left(this TextStyle style) => style with { Alignment = TextAlignment.Left };
}

/// <summary>What is drawn over what, among the objects that outlive a scene. Ads come above all of these.</summary>
internal static class DrawOrders
{
    public const int LoadingScreens = 10;
    public const int Connectivity = 20;
    public const int AdCover = 30;
}
