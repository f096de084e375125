using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace OndrixSDK.SocialPlatforms;

/// <summary>Whose scores a leaderboard lists.</summary>
public enum LeaderboardType
{
    Basic,
    Friend,
    Country,
}

/// <summary>One scope of a leaderboard.</summary>
public sealed class LeaderboardResponse
{
    public const string STATUS_NOT_STARTED = "not_started";
    public const string STATUS_FINISHED = "finished";
    public const string STATUS_ON_GOING = "ongoing";
    public const string STATUS_EXPIRED = "expired";

    public required string status;
    public LeaderboardItem[] items = [];
}

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderboardItem
{
    public int playerId;
    public string? name;
    public string? avatarUrl;

    [JsonPropertyName("class")]
    public int? clazz;
    public long score;
    public int rank;
    public string? countryCode;
    public JsonObject? metadata;
}

/// <summary>How long the current round of a periodic leaderboard still runs.</summary>
public sealed class PeriodicallyLeaderboardInfo
{
    public int? remainSeconds;
}
