namespace PocketToys.Sdk.Ads.Adapters.Debugging;

/// <summary>Logs every click on its object, to find out what takes the pointer.</summary>
public sealed class TestClick : Component
{
    protected override void Started() =>
        (Owner.Find<Control>() ?? Owner.Add(new Backdrop())).Clicked += () => Log.Info($"Click obj {Owner.Name}");
}
