namespace PocketToys.Sdk.Analytics;

/// <summary>Names a button for analytics.</summary>
public sealed class ButtonClickLog : Component
{
    public string nameScreen = "";
    public string nameButton = "";

    public void LogEventButtonClick() => GameAnalytics.LogEventButton(nameScreen, nameButton);
}

/// <summary>A scene may hold one, to no effect: sessions are counted by the start-up.</summary>
public sealed class SessionTimeCount : Component;

/// <summary>A scene may hold one, to no effect.</summary>
public sealed class Test : Component;
