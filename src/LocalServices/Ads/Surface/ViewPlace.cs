using PocketToys.Services.Ads;

namespace PocketToys.LocalServices.Ads.Surface;

/// <summary>The spot of a banner or an MREC: at a position, or else with its top-left corner at a point in dp.</summary>
public readonly record struct ViewPlace(AdSize Size, AdPosition? Position, Vector2 Corner = default)
{
    /// <summary>The rectangle that it covers on the canvas.</summary>
    public Rect Area
    {
        get
        {
            var size = new Vector2(Size.Width, Size.Height) * Screen.Density;
            var offset = new Vector2(Corner.X, -Corner.Y) * Screen.Density;
            return new Rect(Canvas.Area.Min + (Canvas.Size - size) * Anchor + offset, size);
        }
    }

    private Vector2 Anchor => Position switch
    {
        AdPosition.Top => Anchors.Top,
        AdPosition.Bottom => Anchors.Bottom,
        AdPosition.TopRight => Anchors.TopRight,
        AdPosition.BottomLeft => Anchors.BottomLeft,
        AdPosition.BottomRight => Anchors.BottomRight,
        AdPosition.Center => Anchors.Center,
        AdPosition.Left => Anchors.Left,
        AdPosition.Right => Anchors.Right,
        _ => Anchors.TopLeft,
    };
}
