/*
 * Runs the MREC format of the MAX adapter: one main unit that can sit in five slots, and extra
 * units at fixed points. InitMrec hooks the client's events, passes the main unit's creation to
 * the Amazon call as its callback, and creates the extras directly. ShowMrecSingle recreates the
 * main unit when the wanted slot differs from currentMrecPos, while ShowMrec and ShowExtraMrec
 * only switch visibility. Failed loads go through RetryLater to RetryMrec.
 */
using PocketToys.Sdk.Ads.Adapters.Bidding;
using PocketToys.Sdk.Ads.Controller;
using PocketToys.Services.Ads;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Ads.Adapters.Max;

// The main MREC moves between the slots by being created anew. The extra ones stay around the middle of the screen.
public sealed partial class MaxInstances
{
    public string MrecUnitID = "ENTER_MREC_UNIT_ID_HEREENTER_MREC_UNIT_ID_HERE";
    public List<string>? MAXMrecExtraIDs = [];
    public VorlanMRECPosition defaultMrecPos = VorlanMRECPosition.Bot;
    /// <summary>
    /// Slot of the latest CreateMrec call. It reads Top before the first one, so a request for Top
    /// made that early skips the recreation and only sets visibility.
    /// </summary>
    public VorlanMRECPosition currentMrecPos = VorlanMRECPosition.Top;

    /// <summary>
    /// Failures in a row over the main and extra units together: a load of one unit resets the wait
    /// for the others too.
    /// </summary>
    private int retryMrecAttempt;

    // A layout can ask for a slot while the bid is still out. The answer must not pull the MREC back to its default.
    private VorlanMRECPosition? requestedMrecPos;

    public override void ShowMrec(bool visible)
    {
        Log.Info($"ShowMainMrec {visible}");
        AdsController.isMrecShowing = visible;
        Client.Mrecs.SetVisible(MrecUnitID, visible);
    }

    public override void ShowExtraMrec(bool visible)
    {
        foreach (string unit in MAXMrecExtraIDs ?? [])
            Client.Mrecs.SetVisible(unit, visible);
    }

    /// <summary>
    /// A hide request for a slot that the MREC is not in is ignored. With the MREC at Top, hiding
    /// Bot returns early, while showing Bot destroys the unit, creates it at Bot and makes it
    /// visible.
    /// </summary>
    public override void ShowMrecSingle(bool show, VorlanMRECPosition pos)
    {
        if (show)
            requestedMrecPos = pos;

        if (pos != currentMrecPos)
        {
            if (!show)
                return;

            Client.Mrecs.Destroy(MrecUnitID);
            CreateMrec(MrecUnitID, pos);
        }

        ShowMrec(show);
    }

    public void CreateMrec(string ID, VorlanMRECPosition pos)
    {
        // An empty ID leaves currentMrecPos and the listener's slot as they were.
        if (string.IsNullOrEmpty(ID))
        {
            Log.Error("MrecID null in maxapplovin");
            return;
        }

        Log.Info($"CreateMrec {ID} at {pos}");
        Client.Mrecs.Create(ID, ClientPosition(pos));
        currentMrecPos = pos;
        adsListener.SetCurrentMrec(pos, MediationType.MaxApplovin);
    }

    public void LoadMrec(string mrecID) => Reload(Client.Mrecs, "mrec", mrecID);

    protected override void InitMrec()
    {
        Client.Mrecs.Loaded += OnMRecAdLoadedEvent;
        Client.Mrecs.LoadFailed += OnMRecAdLoadFailedEvent;
        Client.Mrecs.Clicked += OnMRecAdClickedEvent;
        Client.Mrecs.Paid += OnMRecAdRevenuePaidEvent;
        // The slot is read when the callback runs, not when it is built, so a Top requested during
        // the bid wins over a Bot default.
        AmazonInstance.LoadMrecAmazon(() => CreateMrec(MrecUnitID, requestedMrecPos ?? defaultMrecPos), MrecUnitID);

        if (MAXMrecExtraIDs is { Count: > 0 })
            CreateExtraMrecs(MAXMrecExtraIDs);
        else
            Log.Warn("No mrec extraID in maxapplovin");
    }

    private static AdPosition ClientPosition(VorlanMRECPosition pos) => pos switch
    {
        VorlanMRECPosition.Top => AdPosition.Top,
        VorlanMRECPosition.Bot => AdPosition.Bottom,
        VorlanMRECPosition.Center => AdPosition.Center,
        VorlanMRECPosition.Left => AdPosition.Left,
        VorlanMRECPosition.Right => AdPosition.Right,
        _ => throw new ArgumentOutOfRangeException(nameof(pos), pos, null),
    };

    /// <summary>A tall screen stacks them upwards from its middle line; a short one has room for the first alone.</summary>
    private static void CreateExtraMrecs(List<string> units)
    {
        // Dividing by the density turns pixels into the units that AdSize and Create work in.
        float density = Client.ScreenDensity;
        var screen = Screen.SafeArea.Size / density;
        var (width, height) = AdSize.Mrec;
        var (x, middle) = ((screen.X - width) / 2, screen.Y / 2);
        bool isTall = screen.Y >= (Client.IsTablet ? 600 : 700);

        // The caller has checked that the list is not empty, so units[0] exists on a short screen.
        // For a height of 250, a tall screen of 800 puts the first two at y 400 and 150; a short
        // one of 600 puts its only one at 300 - 125 = 175, which centres it.
        for (int i = 0; i < (isTall ? units.Count : 1); i++)
        {
            Client.Mrecs.Create(units[i], x, middle - height * (isTall ? i : 0.5f));
            Log.Info($"CreateMrec xtra {x}-{middle}, {density}");
        }
    }

    private void OnMRecAdLoadedEvent(MaxAd ad)
    {
        retryMrecAttempt = 0;
        ReportViewLoaded(AdType.mrec, ad);
    }

    private void OnMRecAdLoadFailedEvent(string unit, AdError error)
    {
        Log.Info(" Load mrec failed");
        // The count is raised before it is passed, so the first failure asks BackOff for step 1.
        RetryLater(AdType.mrec, unit, RetryMrec, BackOff(++retryMrecAttempt, MostViewDoublings));
    }

    /// <summary>
    /// Only the main unit has a current slot in the listener, so a retry of an extra unit ends with
    /// the load.
    /// </summary>
    private void RetryMrec(string unit)
    {
        LoadMrec(unit);
        if (unit == MrecUnitID)
            adsListener.ReShowMrecCurrent();
    }

    // Analytics counts none of these three, so the last two are not even subscribed.
    private void OnMRecAdClickedEvent(MaxAd ad)
    {
    }

    private void OnMRecAdExpandedEvent(MaxAd ad)
    {
    }

    private void OnMRecAdCollapsedEvent(MaxAd ad)
    {
    }

    /// <summary>
    /// Show requests are counted here, once per payment; ShowMrec reports none when it makes the
    /// unit visible.
    /// </summary>
    private void OnMRecAdRevenuePaidEvent(MaxAd ad)
    {
        ReportPayment(AdType.mrec, ad);
        ReportShowRequest(AdType.mrec);
    }
}
