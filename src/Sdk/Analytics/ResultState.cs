namespace VorlanSDK.LogSDK.Scripts;

/// <summary>How a stage ended. The member names travel as parameter values.</summary>
public enum ResultState
{
    win,
    lose,
    abort,
}

/// <summary>Which way a resource changed. The member names travel as parameter values.</summary>
public enum ResourceChangeType
{
    earn,
    spend,
}
