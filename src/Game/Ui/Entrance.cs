namespace PocketToys.Game.Ui;

/// <summary>How pop-ups and toys come on: they grow from nothing in half a second.</summary>
internal static class Entrance
{
    public static void ScaleIn(this Transform target, Action? onStart = null)
    {
        target.LocalScale = Vector3.Zero;
        Tweens.Scale(target, Vector3.One, 0.5f, Ease.OutBack, onStart: onStart);
    }
}
