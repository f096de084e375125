namespace PocketToys.LocalServices.Ads.Surface;

/// <summary>Something made up to advertise. Its picture has a still layer <c>scene</c> and a moving <c>hero</c>.</summary>
/// <param name="Reply">What the button says once it has been pressed, since it opens nothing.</param>
public sealed record Product(
    string Name, string Headline, string CallToAction, string Reply, string Picture, Color Background, Color Accent)
{
    public static IReadOnlyList<Product> All { get; } =
    [
        new("Comet Noodles", "Ready in three light-minutes.", "Take a slurp", "Still cooling!",
            "ads/noodles", Color.Hex(0x2B1B5A), Color.Hex(0xFF9E6B)),
        new("Sir Prickles", "The pet that never needs a walk.", "Adopt him", "Ouch. No hugs!",
            "ads/cactus", Color.Hex(0x0F4441), Color.Hex(0x8FE8A4)),
        new("Snailway Post", "Your parcel. Eventually.", "Send one", "Any year now!",
            "ads/snail", Color.Hex(0x14376B), Color.Hex(0x86D5FF)),
    ];
}
