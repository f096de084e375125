namespace OndrixSDK.SocialPlatforms;

/// <summary>Who invited the player, and to what.</summary>
public sealed class DynamicLinkInfo
{
    public int referralPlayerId;
    public int referralEventId;
}

/// <summary>Ties a player to an account elsewhere.</summary>
public sealed class AuthInfoBody
{
    public string? authSource;
    public string? authId;
    public string? authToken;
    public string? name;
    public string? deviceId;
    public string? advertisingId;
    public int playerId;
}
