/*
 * Names the backend's endpoints and request parameters in one place. The paths are relative to
 * RestClient.DOMAIN.
 */
namespace PocketToys.Sdk.Backend;

/// <summary>The backend's paths and parameter names.</summary>
public static class RestAPIConstant
{
    /// <summary>
    /// The leading slash is required: RestClient trims the slash at the end of DOMAIN and appends
    /// the path directly, so without it the two would run together.
    /// </summary>
    public const string PLAYERS = "/v3/games/players";
    public const string PLAYER_NAME = "/v3/games/players/name";
    public const string LEADERBOARDS = "/v3/games/leaderboards";
    public const string EVENT_LIST = "/v4/games/services/eventlist";
    public const string REMOTE_CONFIG = "/v4/games/services/remoteconfig";
    public const string AUDIENCE_WELFARE = "/v4/games/players/audiencewelfare";

    public const string PARAM_ID = "id";
    public const string PARAM_PLAYER_ID = "playerId";

    /// <summary>The backend expects the player id here once more.</summary>
    public const string PARAM_LOGIN_TOKEN = "loginToken";
    public const string PARAM_APP_VERSION = "appVersion";
}
