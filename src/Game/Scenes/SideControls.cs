using PocketToys.Game.Scenes.Look;
using PocketToys.Game.Ui;
using PocketToys.Game.Ui.Gameplay;
using PocketToys.Game.Ui.Panels;

namespace PocketToys.Game.Scenes;

internal enum Side
{
    Left,
    Right,
}

/// <summary>
/// The two columns beside the toy, which zooming clears: up to two tiles at the top of each, with their panels
/// opening below them, and the bonus and zoom buttons at the bottom.
/// </summary>
internal sealed class SideControls
{
    /// <summary>The height of the lowest row of controls, which clears the banner.</summary>
    public const float BottomRow = Theme.BannerRoom + 30 + Widgets.TileSize / 2;

    private const float FromEdge = Theme.Margin + Widgets.TileSize / 2;
    private const float PanelWidth = 232;
    private const float CellSize = 188;
    private const float Gap = 16;

    private readonly SceneObject[] columns;
    private readonly int[] tileCounts = [0, 0];
    private readonly Color accent;

    public SideControls(SceneObject root, Color accent)
    {
        this.accent = accent;
        var (left, right) = (root.Child("Left"), root.Child("Right"));
        columns = [left, right];
        right.Tile("Zoom", "icons/zoom", accent, Anchors.BottomRight, -FromEdge, BottomRow)
            .Add(new ZoomButtonUI { leftUI = left.Transform, rightUI = right.Transform });
    }

    /// <summary>Makes two panels close each other.</summary>
    public static void Pair(CollectionButtonUI a, CollectionButtonUI b) => (a.sideButton, b.sideButton) = (b, a);

    /// <summary>The next tile down a side, in a slot of its own: zooming out shows every slot, but not every panel.</summary>
    public SceneObject Tile(Side side, string name, string icon)
    {
        float y = -310 - 180 * tileCounts[(int)side]++;
        return columns[(int)side].Child($"{name} slot").Tile(name, icon, accent, Corner(side), Inwards(side, FromEdge), y);
    }

    /// <param name="rows">The skins in view at once. Half a row tells that there are more to scroll to.</param>
    public CollectionButtonUI Panel<TSkin>(Side side, string name, string icon, CollectionButtonUI opener, float rows = 5.4f)
        where TSkin : SkinButtonUI, new()
    {
        var tile = Tile(side, name, icon);
        float height = rows * (CellSize + Gap) + 3 * Gap;
        var panel = tile.Transform.Parent!.Owner.Child($"{name} panel")
            .At(Corner(side), Inwards(side, Gap + PanelWidth / 2), -590 - height / 2, PanelWidth, height)
            .Plate(Theme.Panel, 44, accent.WithAlpha(0.5f))
            .With(new Backdrop());

        opener.container = panel;
        opener.content = panel.Child("Skins").Inset(4, Gap, 4, Gap).Grid(new Vector2(CellSize), columns: 1, Gap, accent);
        opener.uiButtonTemplate = new Template("Skin", SkinButton<TSkin>);
        return tile.Add(opener);
    }

    public CollectionButtonUI BackgroundPanel() => Panel<BackgroundSkinButtonUI>(
        Side.Right, "Scene", "icons/background", new BackgroundCollectionButtonUI(Resources.Require<BackgroundDataManagerSO>()));

    /// <summary>The button that overfills the toy for a video.</summary>
    public void Bonus(string name, string icon, ButtonUI behaviour) => columns[(int)Side.Left]
        .Tile(name, icon, Theme.Gold, Anchors.BottomLeft, FromEdge, BottomRow)
        .With(behaviour)
        .VideoBadge(width: 76, inset: -16);

    /// <summary>Says how to play. Zooming clears it too, since a zoomed gun or vape does not answer.</summary>
    public void Hint(string text, float y = BottomRow)
    {
        var hint = columns[(int)Side.Left].Child("Hint").At(Anchors.Bottom, 0, y, 580, 84);
        hint.Rounded(Theme.Night.WithAlpha(0.6f), 42);
        hint.Child("Hand").At(Anchors.Left, 56, 0, 40, 40).Picture("icons/tap", Theme.Ink).Add(new AnimateImage());
        hint.Child("Words").At(Anchors.Center, 32, 0, 460, 60).Label(text, new TextStyle(36, FontWeight.Medium), Theme.Ink);
    }

    private static Vector2 Corner(Side side) => side == Side.Left ? Anchors.TopLeft : Anchors.TopRight;

    private static float Inwards(Side side, float distance) => side == Side.Left ? distance : -distance;

    private static void SkinButton<TSkin>(SceneObject cell) where TSkin : SkinButtonUI, new()
    {
        // A gun's icon is long, and fits the cell only once it has been turned.
        float width = typeof(TSkin) == typeof(GunSkinButtonUI) ? 212 : 168;
        cell.Plate(Theme.Raised, 32).Tappable(32).Add(new TSkin
        {
            icon = cell.Child("Icon").Sized(width, 168).Add(new Image { PreserveAspect = true }),
            rewardImg = cell.VideoBadge(width: 72, inset: 4),
        }).SetLockState(false);
    }
}
