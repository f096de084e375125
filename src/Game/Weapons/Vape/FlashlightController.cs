/*
 * Strobes the device's torch through an Android plug-in while an exhale lasts. Game events only
 * set isActive; Update does the timing and calls SwitchOn or SwitchOff. isFlashing records that
 * the light was switched on, so that the frames between flashes do not call the plug-in again.
 */
using PocketToys.Services;
using PocketToys.Services.Device;

namespace PocketToys.Game.Weapons.Vape;

/// <summary>Strobes the camera light during an exhale: one lit frame, ten times a second.</summary>
public sealed class FlashlightController : Component
{
    private const string CameraPermission = "android.permission.CAMERA";
    private const string TorchPlugIn = "com.vorlan.flashlight.FlashLightHelper";
    private const float Interval = 0.1f;

    private float timeCheck;
    private bool isFlashing;
    private bool isActive;

    public void FlashOn() => isActive = true;

    public void FlashOff() => isActive = false;

    protected override void Enabled()
    {
        GameManager.OnSmokeExhaled += FlashOn;
        GameManager.OnSmokeStopped += FlashOff;
        GameManager.OnExhailStopped += FlashOff;
    }

    protected override void Disabled()
    {
        GameManager.OnSmokeExhaled -= FlashOn;
        GameManager.OnSmokeStopped -= FlashOff;
        GameManager.OnExhailStopped -= FlashOff;
        // Update no longer runs once the component is disabled, so a light caught in its lit frame
        // has to be put out here.
        SwitchOff();
    }

    protected override void Started()
    {
        SwitchOff();
        FlashOff();
    }

    protected override void Update()
    {
        timeCheck += Clock.DeltaTime;
        // The timer also runs between exhales, so after a pause longer than the interval the first
        // flash comes in the first active frame.
        if (isActive && timeCheck > Interval)
        {
            SwitchOn();
            timeCheck = 0;
        }
        else
        {
            // After a flash the timer restarts from 0, so the next frame lands here and ends it,
            // unless that frame alone lasted longer than the interval.
            SwitchOff();
        }
    }

    private static void CallPlugIn(string method, string logLine)
    {
        var permissions = Outside.Get<IPermissions>();
        if (permissions.IsGranted(CameraPermission))
            Call(PermissionAnswer.Granted);
        else
            permissions.Request(CameraPermission, Call);

        void Call(PermissionAnswer _)
        {
            var bridge = Outside.Get<IDeviceBridge>();
            // The handles are disposed on leaving, in reverse order, and none is kept from one
            // flash to the next.
            using var activity = bridge.CurrentActivity();
            using var context = activity.Call<IJavaHandle>("getApplicationContext");
            using var plugIn = bridge.Class(TorchPlugIn);
            plugIn.Call(method, context);
            Log.Info(logLine);
        }
    }

    private void SwitchOn()
    {
        // The player's setting is checked only here, so turning it off during a flash still lets
        // SwitchOff put the light out.
        if (!PlayerPrefsManager.CurrentFlashState)
            return;

        CallPlugIn("TurnOnFlashLight", "Turn on flashlight");
        isFlashing = true;
    }

    private void SwitchOff()
    {
        if (!isFlashing)
            return;

        CallPlugIn("TurnOffFlashLight", "Turn off flashlight");
        isFlashing = false;
    }
}
