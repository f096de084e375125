/*
 * Keeps the configured banner units in two maps, one for the top edge and one for the bottom,
 * keyed by the client's position. BuildBannerMaps fills them and BannerUnitAt looks a slot up;
 * both go through ClientPosition and MapOf, so a slot is stored and sought in the same map. While
 * the maps are null, a lookup gives null.
 */
using PocketToys.Services.Ads;

namespace PocketToys.Sdk.Ads.Adapters;

public abstract partial class ClientAdapter
{
    /// <summary>The banner units by position; null when no banners are configured.</summary>
    public Dictionary<AdPosition, string>? topBannerDict, botBannerDict;

    protected static AdPosition ClientPosition(VorlanBannerPosition pos) => pos switch
    {
        VorlanBannerPosition.Top => AdPosition.Top,
        VorlanBannerPosition.Bot => AdPosition.Bottom,
        VorlanBannerPosition.TopLeft => AdPosition.TopLeft,
        VorlanBannerPosition.TopRight => AdPosition.TopRight,
        VorlanBannerPosition.BotLeft => AdPosition.BottomLeft,
        VorlanBannerPosition.BotRight => AdPosition.BottomRight,
        _ => throw new ArgumentOutOfRangeException(nameof(pos), pos, null),
    };

    protected void BuildBannerMaps(IEnumerable<(VorlanBannerPosition Slot, string Unit)> banners)
    {
        (topBannerDict, botBannerDict) = ([], []);
        foreach (var (slot, unit) in banners)
        {
            var position = ClientPosition(slot);
            // The first entry of a position wins: Top with unit a, then Top with unit b, keeps a
            // and warns about the second.
            if (!MapOf(position)!.TryAdd(position, unit))
                Log.Warn($"Banner position {slot} is listed twice in {SOURCE}; the repeat is ignored.");
        }
    }

    /// <summary>The unit configured for a slot, or null.</summary>
    protected string? BannerUnitAt(VorlanBannerPosition pos)
    {
        var position = ClientPosition(pos);
        return MapOf(position)?.GetValueOrDefault(position);
    }

    private Dictionary<AdPosition, string>? MapOf(AdPosition position) =>
        position is AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight ? topBannerDict : botBannerDict;
}
