/*
 * Holds an image's sprite and drawing options and marks it dirty when one of them changes. A
 * sprite may have no texture until its atlas is registered, so such an image enters a static list.
 * SpriteAtlas.Registered then runs RebuildImages, which redraws the images that the atlas serves
 * and takes them off the list. The list and m_Tracked must agree, so change them only through
 * TrackUntilAtlasArrives and StopTracking.
 */
namespace PocketToys.Sdk.Device;

/// <summary>Stretches the packed part of a sprite over its whole rectangle, as if it had no transparent padding.</summary>
public sealed partial class PaddingIgnoringImage : MeshGraphic
{
    private static readonly List<PaddingIgnoringImage> m_TrackedTexturelessImages = [];
    /// <summary>
    /// True once RebuildImages is subscribed. One subscription serves all images, and a second
    /// would run it twice for each atlas.
    /// </summary>
    private static bool s_Initialized;

    private Sprite? m_Sprite;
    private bool m_PreserveAspect;
    private bool m_UseSpriteMesh;
    private bool m_Tracked;

    public Sprite? sprite
    {
        get => m_Sprite;
        set
        {
            if (Change(ref m_Sprite, value))
                TrackUntilAtlasArrives();
        }
    }

    public bool preserveAspect
    {
        get => m_PreserveAspect;
        set => Change(ref m_PreserveAspect, value);
    }

    public bool useSpriteMesh
    {
        get => m_UseSpriteMesh;
        set => Change(ref m_UseSpriteMesh, value);
    }

    public override Texture? mainTexture => m_Sprite is null ? Texture.White : m_Sprite.Texture;

    /// <summary>
    /// An assigned material wins. A separate alpha texture needs the ETC1 material, as that format
    /// has no alpha channel.
    /// </summary>
    public override Material Material =>
        AssignedMaterial ?? (m_Sprite?.AlphaTexture is null ? Material.Default : Material.DefaultEtc1);

    /// <summary>
    /// Disabling ended the tracking, so it is taken up again here if the texture is still missing.
    /// </summary>
    protected override void Enabled() => TrackUntilAtlasArrives();

    protected override void Disabled()
    {
        // Otherwise the static list would keep a disabled image alive.
        if (m_Tracked)
            StopTracking();
    }

    private static void RebuildImages(SpriteAtlas atlas)
    {
        // Runs backwards because StopTracking removes the entry at i, which moves only entries
        // already visited.
        for (int i = m_TrackedTexturelessImages.Count - 1; i >= 0; i--)
        {
            var image = m_TrackedTexturelessImages[i];
            if (image.m_Sprite is { } sprite && atlas.CanBindTo(sprite))
            {
                image.SetDirty();
                image.StopTracking();
            }
        }
    }

    private void TrackUntilAtlasArrives()
    {
        // The pattern needs a sprite without a texture, so having no sprite also ends here. An
        // image already listed is not added twice when its sprite changes; RebuildImages looks at
        // the sprite it holds by then.
        if (m_Tracked || m_Sprite is not { Texture: null })
            return;

        if (!s_Initialized)
            SpriteAtlas.Registered += RebuildImages;

        s_Initialized = true;
        m_TrackedTexturelessImages.Add(this);
        m_Tracked = true;
    }

    private void StopTracking()
    {
        m_TrackedTexturelessImages.Remove(this);
        m_Tracked = false;
    }

    private bool Change<T>(ref T current, T value)
    {
        // Setting an equal value costs no redraw, and the false result tells the sprite setter to
        // skip tracking.
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        current = value;
        SetDirty();
        return true;
    }
}
