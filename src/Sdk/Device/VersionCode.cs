using MobileVersionCode.Native.Android;

namespace MobileVersionCode;

/// <summary>The version code, for callers that do not name a platform.</summary>
public static class VersionCode
{
    public static int GetVersionCode() => AndroidVersionCode.GetVersionCode();
}
