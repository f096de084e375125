namespace PocketToys.Services.Ads;

/// <summary>Where a banner or an MREC sits on the screen.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
    Left,
    Right,
}
