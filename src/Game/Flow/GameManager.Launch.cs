/*
 * Takes the game from launch to the main menu. Started runs LoadMainMenu, which loads the menu
 * scene but holds its activation back until the progress bar is full, the SDKs are initialized and
 * GiveSplashAdItsChance has ended. Without a network, the SDK and ad waits are skipped.
 * AudioManager.Instance must be set before Started runs.
 */
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.RemoteConfig;
using PocketToys.Sdk.Startup;

namespace PocketToys.Game.Flow;

public sealed partial class GameManager
{
    private const double FirstSessionExtraSeconds = 5;

    public required SceneObject loadingScreen;
    public required Image progressBar;
    public required Template openAdsObj;

    /// <summary>
    /// The remote number is cast to this type, so the order matters: 0 is AppOpen and 1 is
    /// Interstitial.
    /// </summary>
    private enum SplashAd
    {
        AppOpen,
        Interstitial,
    }

    protected override void Started()
    {
        PlayerPrefsManager.CurrentFlashState = false;
        AudioManager.Instance.PlayMusic();
        StartRoutine(LoadMainMenu());
    }

    private static IEnumerator GiveSplashAdItsChance()
    {
        // A point on the real-time clock, not a span from now.
        double deadline = RemoteConfigManager.GetDouble(StringConstants.RC_TIME_WAIT_AOA);
        if (!Application.IsNetworkReachable)
            yield break;
        // A configured 10 ends the wait once the clock passes 10, or 15 when the session ID is 0.
        if (SDKLogsPrefs.SessionID == 0)
            deadline += FirstSessionExtraSeconds;

        // The cast drops the fraction, and a number that matches no case ends the routine without
        // waiting.
        switch ((SplashAd)(int)RemoteConfigManager.GetDouble(StringConstants.RC_SPLASH_AD_TYPE))
        {
            case SplashAd.Interstitial:
                while (!AdsController.Instance.ShowSplashInter() && Clock.RealTime <= deadline)
                    yield return null;

                AdsController.hasShowOpenAds = true;
                break;

            // Waits only for the ad to load; nothing here shows it.
            case SplashAd.AppOpen:
                while (!AdsController.Instance.IsOpenAdHasLoaded() && Clock.RealTime <= deadline)
                    yield return null;

                break;
        }
    }

    private IEnumerator LoadMainMenu()
    {
        loadingScreen.SetActive(true);
        var mainMenu = SceneLoader.LoadAsync((int)SceneName.MainMenu);
        mainMenu.AllowActivation = false;

        progressBar.FillAmount = 0;
        // The bar follows time, not loading progress: each step adds as much as it waits, so
        // filling takes about one second.
        while (progressBar.FillAmount < 1)
        {
            progressBar.FillAmount += Clock.FixedDeltaTime;
            yield return Wait.Seconds(Clock.FixedDeltaTime);
        }

        if (Application.IsNetworkReachable)
            yield return Wait.Until(() => SDKInitializer.isAllSdkInitialized);

        yield return GiveSplashAdItsChance();
        openAdsObj.Instantiate();
        yield return Wait.Seconds(1);

        // The menu comes with the next frame: hidden before that, the loading screen would leave a frame of bare stage.
        mainMenu.AllowActivation = true;
        yield return Wait.Until(() => mainMenu.IsDone);
        loadingScreen.SetActive(false);
    }
}
