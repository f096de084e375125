/*
 * Posts the player's id and a new name to the backend, then reports through one of two callbacks.
 * Rename builds the body and sends it, and OnRequestFinished chooses the callback by status.
 */
using OndrixSDK.Network;
using PocketToys.Sdk.Backend;
using PocketToys.Sdk.Storage;

namespace OndrixSDK.SocialPlatforms;

/// <summary>Changes the player's name on the backend. The stored name stays as it is.</summary>
public sealed class RenamePlayerTask(
    RenamePlayerTask.OnRenamePlayerFailed? onRenamePlayerFailed, RenamePlayerTask.OnRenamePlayerSuccess? onRenamePlayerSuccess)
{
    public delegate void OnRenamePlayerFailed(string message);

    public delegate void OnRenamePlayerSuccess();

    public event OnRenamePlayerFailed? Failed = onRenamePlayerFailed;

    public event OnRenamePlayerSuccess? Succeeded = onRenamePlayerSuccess;

    public void Rename(string newName)
    {
        string body = RequestBody.Of(new Renaming(VorlanPlayerPrefs.PlayerId, newName));
        RestClient.SendPostRequest(RestAPIConstant.PLAYER_NAME, body, OnRequestFinished);
    }

    private void OnRequestFinished(long statusCode, string message, string data)
    {
        // Status 0 means that no response came, and the message then tells why. For a refusal such
        // as 404 Failed gets an empty message.
        if (statusCode == RestClient.StatusOk)
            CallbackSlot.Fire(ref Succeeded, succeed => succeed());
        else
            CallbackSlot.Fire(ref Failed, fail => fail(message));
    }

    /// <summary>
    /// The JSON property names derive from these parameter names, so renaming one changes the
    /// request.
    /// </summary>
    internal sealed record Renaming(int playerId, string name);
}
