namespace PocketToys.Engine.Drawing;

/// <summary>A texture that several sprites are packed into, and that may arrive after them.</summary>
public sealed class SpriteAtlas(Texture texture, params Sprite[] sprites)
{
    public static event Action<SpriteAtlas>? Registered;

    public bool CanBindTo(Sprite sprite) => sprites.Contains(sprite);

    /// <summary>Gives the sprites their texture and announces it.</summary>
    public void Register()
    {
        foreach (var sprite in sprites)
            sprite.Texture = texture;

        Registered?.Invoke(this);
    }
}
