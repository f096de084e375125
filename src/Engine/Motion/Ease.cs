namespace PocketToys.Engine.Motion;

/// <summary>How a movement is spread over its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InOutSine,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

internal static class Easing
{
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.2f * (t - 1) + 1.2f),
        _ => t,
    };
}
