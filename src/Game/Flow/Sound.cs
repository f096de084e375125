namespace PocketToys.Game.Flow;

/// <summary>The game's sound effects.</summary>
public enum Sound
{
    Tap,
    Notify,
    BulletDrop,
    Inhail,
    Exhail,
    Cough,
    Refill,
    SaberOn,
    SaberOff,
    SaberLoop,
    SaberSwing,
}

/// <summary>One entry of the audio manager's table.</summary>
public sealed record AudioSound(Sound sound, AudioClip clip);
