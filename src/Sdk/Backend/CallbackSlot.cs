namespace OndrixSDK.SocialPlatforms;

/// <summary>The callbacks of a one-shot task fire at most once.</summary>
internal static class CallbackSlot
{
    public static void Fire<T>(ref T? slot, Action<T> call) where T : Delegate
    {
        if (slot is { } listeners)
            call(listeners);

        slot = null;
    }
}
