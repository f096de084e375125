/*
 * Hashes and encodes the UTF-8 bytes of a text, and tells whether Google Play services can be
 * used. That answer comes from a call over the device's Java bridge and is kept in a static field.
 */
using System.Security.Cryptography;
using System.Text;
using PocketToys.Services;
using PocketToys.Services.Device;

namespace PocketToys.Foundation.Extensions;

public static partial class Extension
{
    private const int NotAsked = -1;

    private static int _playServiceState = NotAsked;

    public static string sha256(this string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static string base64(this string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>True everywhere but on an Android device that lacks the services. The device is asked once.</summary>
    public static bool IsPlayServicesAvailable()
    {
        if (Application.Platform != Platform.Android)
            return true;

        if (_playServiceState == NotAsked)
        {
            var bridge = Outside.Get<IDeviceBridge>();
            using var availabilityClass = bridge.Class("com.google.android.gms.common.GoogleApiAvailability");
            using var availability = availabilityClass.Call<IJavaHandle>("getInstance");
            using var activity = bridge.CurrentActivity();
            // Assigned only once the call has returned, so an exception leaves the state at
            // NotAsked and the next caller asks again.
            _playServiceState = availability.Call<int>("isGooglePlayServicesAvailable", activity);
        }

        // 0 is the service's success code; any other code counts as unavailable.
        return _playServiceState == 0;
    }
}
