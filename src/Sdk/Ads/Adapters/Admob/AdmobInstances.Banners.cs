/*
 * Decides where and when the banner appears. ShowBannerSingle and ShowBannerAtPos turn a slot into
 * a client position and end in ShowBanner, which keeps, rebuilds or removes the view. A rebuild
 * can also start a routine that re-creates the view every timeReload seconds until StopRecreating
 * ends it. Before the client starts, a show is only remembered, and OnClientStarted repeats it.
 */
using System.Collections;
using PocketToys.Foundation.Scheduling;
using PocketToys.Sdk.RemoteConfig;
using PocketToys.Services.Ads;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Ads.Adapters.Admob;

// One banner view serves every slot: it goes to the slot that was asked for last.
public sealed partial class AdmobInstances
{
    public List<VorlanBannerPosition>? defaultBannerPos = [VorlanBannerPosition.Bot, VorlanBannerPosition.Top];

    /// <summary>Free for the game's use: the adapter neither sets nor reads it.</summary>
    public bool hasCallShowBanner;

    /// <summary>
    /// Where the next view is created, while _currentPosition is the slot last asked for, against
    /// which hides are checked.
    /// </summary>
    private AdPosition _setupPosition = AdPosition.Bottom;
    private AdPosition _currentPosition = AdPosition.Bottom;
    private bool isBannerCollapse = true;
    private bool isSameAsLastPos = true;
    private float timeReload = 15;
    private float timeLoaded;
    private Routine? _bannerCO;
    private bool isBannerAskedEarly;

    public override void InitBanner(BannerShowMode mode)
    {
        // Only the first call does anything until ResetParams clears the flag. No view is created
        // here; that waits for a show.
        if (loadBannerCalled)
            return;

        loadBannerCalled = true;
        ReadReloadPeriod();
    }

    public override void ShowBannerSingle(bool show, VorlanBannerPosition pos)
    {
        var position = ClientPosition(pos);
        bool isCurrent = position == _currentPosition;
        // With the banner at Bottom, hiding Top is ignored, while showing Top goes on and moves
        // the setup position.
        if (!show && !isCurrent)
            return;

        if (show)
            isSameAsLastPos = isCurrent;
        if (!isCurrent)
            _setupPosition = position;

        Log.Error($"ShowBannerSingle {pos} {show} {(!show ? "C" : isCurrent ? "B" : "A")} {_currentPosition}");
        ShowBanner(show, position);
    }

    public void ShowBannerAtPos(bool show, VorlanBannerPosition pos)
    {
        if (BannerUnitAt(pos) is not null)
            ShowBanner(show, ClientPosition(pos));
    }

    public void ShowBanner(bool show, AdPosition pos)
    {
        if (show)
        {
            _currentPosition = pos;

            // A layout asked for before the client started is shown once it has.
            isBannerAskedEarly = !isClientStarted;
            if (isBannerAskedEarly)
                return;

            // At a repeated position, a shown view that loaded less than this many seconds ago is
            // kept: with 10 and a load at 100, a show at 105 changes nothing, and one at 110
            // rebuilds.
            double keptFor = RemoteConfigManager.GetDouble(StringConstants.RC_TIME_WAIT_COLLAPSE);
            if (isSameAsLastPos && _bannerView is not null && isShownBanner && keptFor + timeLoaded > Clock.RealTime)
            {
                LogCheck(keptFor);
                return;
            }

            LogCheck(isSameAsLastPos ? "B2" : "A");
            CreateBannerView();
            ReloadCollapse();
        }
        else if (pos == _currentPosition)
        {
            // A hide before the client starts cancels the remembered show.
            isBannerAskedEarly = false;
            StopRecreating();
            LogCheck(_bannerView is null ? "C1" : "C2");
            DestroyBannerView();
        }

        void LogCheck(object outcome) => Log.Error($"ShowBannerCheck {pos} {show}, samepos {isSameAsLastPos}, {outcome}");
    }

    private void GetDefaultBannerPos()
    {
        // Values that the enum doesn't define are dropped, and the remaining slots all get the
        // same unit id.
        if (defaultBannerPos is { Count: > 0 })
            BuildBannerMaps(defaultBannerPos.Where(Enum.IsDefined).Select(slot => (slot, BannerAdUnitId)));
        else
            Log.Error("No banner position setup in list admob");
    }

    private void ReadReloadPeriod()
    {
        bool isInGame = AdsSetting.Instance.ingameAdScreenList.Contains(adsListener.GetCurrentAdScreen());
        timeReload = (float)RemoteConfigManager.GetDouble(
            isInGame ? StringConstants.RC_COLLAPSE_INGAME_RELOAD : StringConstants.RC_COLLAPSE_BANNER_RELOAD);
        // A period of 0 or less turns off both the collapsible request and the re-creating.
        isBannerCollapse = timeReload > 0;
    }

    private void ReloadCollapse()
    {
        ReadReloadPeriod();

        // Also where the new period is 0, at which a routine from the previous screen would re-create in every frame.
        StopRecreating();
        if (isBannerCollapse)
            _bannerCO = CoroutineHelper.Instance.PlayCoroutineH(RecreatePeriodically());
    }

    private IEnumerator RecreatePeriodically()
    {
        // StopRecreating has just cleared this flag, and the loop ends as soon as it is false.
        isShownBanner = true;
        while (isShownBanner)
        {
            // Waits first, because ShowBanner has just created a view.
            yield return BetterWaitForSeconds.WaitUnscaled(timeReload);
            CreateBannerView();
            Log.Info($"recreate banner collapse {timeReload}");
        }
    }

    private void StopRecreating()
    {
        isShownBanner = false;
        _bannerCO?.Stop();
        _bannerCO = null;
    }
}
