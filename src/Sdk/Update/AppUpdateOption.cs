namespace AppUpdate;

/// <summary>How an update is offered. Remote configuration names one by its name or its number.</summary>
public enum AppUpdateOption
{
    Flexible,
    Immediate,
}
