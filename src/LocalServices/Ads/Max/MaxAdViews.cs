/*
 * Keeps a slot for each ad unit, made by Create or by whichever setter comes first. A load ends in
 * Fill, which stores the ad, and Redraw then swaps the old view for a new one if the slot is
 * visible. The first drawing of an ad reports its payment and starts the refresh timer, whose load
 * leads back to Fill. Answers and timers can outlive a slot, so they check that it is still the
 * current one before they act.
 */
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Services.Ads;

namespace PocketToys.LocalServices.Ads.Max;

/// <summary>The banners or the MRECs. An ad pays when it is first seen, and is replaced half a minute after that.</summary>
internal sealed class MaxAdViews(LocalMaxClient client, TestAdFormat format) : MaxAds(client, format), IMaxAdViews
{
    private const double RefreshSeconds = 30;

    private readonly Dictionary<string, Slot> slots = [];

    public void Create(string unit, AdPosition position) => Create(unit, position, Vector2.Zero);

    public void Create(string unit, float x, float y) => Create(unit, null, new Vector2(x, y));

    public override void Load(string unit)
    {
        // A slot that only a setter has made is not loaded, and no event tells the caller so.
        if (slots.GetValueOrDefault(unit) is not { IsCreated: true } slot)
            return;

        Client.Load(Format, unit, ad => IfCurrent(() => Fill(slot, ad)), error => IfCurrent(() => RaiseLoadFailed(unit, error)));

        void IfCurrent(Action action)
        {
            // Destroy and then Create puts a new slot under the same unit. Comparing slots rather
            // than units drops the answer meant for the old one.
            if (slots.GetValueOrDefault(unit) == slot)
                action();
        }
    }

    public void SetVisible(string unit, bool isVisible)
    {
        var slot = SlotOf(unit);
        if (slot.IsVisible == isVisible)
            return;

        slot.IsVisible = isVisible;
        // An ad that was loaded while hidden is first drawn, and so first pays, here.
        Redraw(slot);
    }

    public void SetAutoRefresh(string unit, bool isOn) => SlotOf(unit).Refreshes = isOn;

    public void SetExtra(string unit, string key, string value)
    {
        if (key == "adaptive_banner")
            SlotOf(unit).IsAdaptive = value != "false";
    }

    /// <summary>
    /// Fractions are cut off, so 320.9 becomes 320. A view already on screen keeps its size until
    /// the next Redraw.
    /// </summary>
    public void SetWidth(string unit, float width) => SlotOf(unit).Width = (int)width;

    public void SetBackground(string unit, Color color)
    {
        // A test ad fills its view, so no background ever shows.
    }

    public void Destroy(string unit)
    {
        if (slots.Remove(unit, out var slot))
            Client.Surface.Remove(slot.View);
    }

    private void Create(string unit, AdPosition? position, Vector2 corner)
    {
        var slot = SlotOf(unit);
        (slot.IsCreated, slot.Position, slot.Corner) = (true, position, corner);
        Load(unit);
    }

    private Slot SlotOf(string unit) => slots.GetValueOrDefault(unit) ?? (slots[unit] = new Slot());

    private void Fill(Slot slot, TestAd ad)
    {
        (slot.Ad, slot.HasPaid) = (ad, false);
        RaiseLoaded(ad);
        Redraw(slot);
    }

    private void Redraw(Slot slot)
    {
        Client.Surface.Remove(slot.View);
        if (slot is not { IsVisible: true, Ad: { } ad })
            return;

        slot.View = Client.Surface.ShowView(ad, new ViewPlace(SizeOf(slot), slot.Position, slot.Corner), () => RaiseClicked(ad));
        // Hiding and showing the same ad draws it again, but must neither pay twice nor start a
        // second timer.
        if (slot.HasPaid)
            return;

        slot.HasPaid = true;
        Delay.Then(0, () => RaisePaid(ad));
        RefreshLater(slot, ad);
    }

    // Only an impression starts this timer, so after a failed load the retries are left to the caller.
    private void RefreshLater(Slot slot, TestAd ad) => Delay.Then(RefreshSeconds, () =>
    {
        // A newer ad gets a timer of its own once it is seen, so this one ends here.
        if (slots.GetValueOrDefault(ad.Unit) != slot || !ReferenceEquals(slot.Ad, ad))
            return;

        // With refresh off or the application paused, the timer runs another full round: refresh
        // turned on again at 40 s takes effect at 60 s.
        if (slot.Refreshes && !Application.IsPaused)
            Load(ad.Unit);
        else
            RefreshLater(slot, ad);
    });

    /// <summary>
    /// The order of the cases matters: an MREC ignores any width, and a width that was set beats
    /// the adaptive size. A banner placed by coordinates has no position, so it gets the standard
    /// size even when adaptive.
    /// </summary>
    private AdSize SizeOf(Slot slot) => slot switch
    {
        _ when Format == TestAdFormat.Mrec => AdSize.Mrec,
        { Width: { } width } => AdSize.Banner with { Width = width },
        { IsAdaptive: true, Position: AdPosition.Top or AdPosition.Bottom } => LocalAdClient.FullWidthBanner,
        _ => AdSize.Banner,
    };

    private sealed class Slot
    {
        public bool IsCreated;
        public AdPosition? Position;
        public Vector2 Corner;
        public int? Width;
        public bool IsAdaptive = true;
        public bool Refreshes = true;
        public bool IsVisible;
        public TestAd? Ad;
        public bool HasPaid;
        public TestAdView? View;
    }
}
