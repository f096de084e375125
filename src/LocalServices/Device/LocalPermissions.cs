/*
 * Counts each request and answers it after a short delay with whatever Answer then holds.
 */
using PocketToys.Services.Device;

namespace PocketToys.LocalServices.Device;

/// <summary>Answers permission requests in the user's place.</summary>
public sealed class LocalPermissions : IPermissions
{
    private readonly HashSet<string> granted = [];

    public PermissionAnswer Answer { get; set; } = PermissionAnswer.Granted;

    public int Requests { get; private set; }

    public bool IsGranted(string permission) => granted.Contains(permission);

    public void Request(string permission, Action<PermissionAnswer> onAnswer)
    {
        Requests++;
        Delay.Then(0.2, () =>
        {
            // The grant is recorded before the callback runs, so IsGranted is already true inside
            // it. Later refusals do not take it back.
            if (Answer == PermissionAnswer.Granted)
                granted.Add(permission);

            onAnswer(Answer);
        });
    }
}
