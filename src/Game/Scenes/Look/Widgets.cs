using PocketToys.Game.Ui.AdButtons;
using PocketToys.Game.Ui.Dialogs;

namespace PocketToys.Game.Scenes.Look;

/// <summary>The buttons and panels that the screens are made of. Each returns the object that it made or dressed.</summary>
internal static class Widgets
{
    public const float TileSize = 156;

    extension(SceneObject node)
    {
        /// <summary>A rounded surface with a fine edge.</summary>
        public SceneObject Plate(Color color, float radius, Color? edge = null) => node
            .With(new Image { Sprite = Sprite.Load("shapes/plate"), Color = color, CornerSize = radius })
            .Outlined(edge ?? Theme.Edge, radius);

        /// <summary>Makes what has been drawn so far a button, which brightens under the pointer.</summary>
        public SceneObject Tappable(float radius) => node.With(new Button
        {
            Highlight = node.Add(new Image
            {
                Sprite = Sprite.Load("shapes/disc"),
                CornerSize = radius,
                Color = new Color(0.09f, 0.1f, 0.14f, 0),
                Material = Material.Additive,
            }),
        });

        public SceneObject Glow(Color color) =>
            node.With(new Image { Sprite = Sprite.Load("shapes/glow"), Color = color, Material = Material.Additive });

        /// <summary>A round button with only an icon.</summary>
        public SceneObject RoundButton(string name, string icon, Vector2 anchor, float x, float y, float size = 132)
        {
            var button = node.Child(name).At(anchor, x, y, size, size).Plate(Theme.Raised, size / 2).Tappable(size / 2);
            button.Child("Icon").Inset(size * 0.25f).Picture(icon, Theme.Ink);
            return button;
        }

        /// <summary>A square button with an icon over its name.</summary>
        public SceneObject Tile(string name, string icon, Color accent, Vector2 anchor, float x, float y) =>
            node.Child(name).At(anchor, x, y, TileSize, TileSize).Plate(Theme.Raised, 40).Tappable(40).Captioned(icon, accent);

        public SceneObject Captioned(string icon, Color accent)
        {
            node.Child("Icon").At(Anchors.Center, 0, 20, 78, 78).Picture(icon, accent);
            node.Child("Caption").At(Anchors.Bottom, 0, 34, TileSize - 28, 40).Label(node.Name, Theme.Caption, Theme.Ink);
            return node;
        }

        /// <summary>A wide button of a pop-up, some way up from its bottom: filled with a colour, or quiet without one.</summary>
        public SceneObject WideButton(string name, string icon, Color? color, float y)
        {
            var ink = color is null ? Theme.Ink : Theme.Night;
            var button = node.Child(name).At(Anchors.Bottom, 0, y, 720, 136).Plate(color ?? Theme.Raised, 48, color).Tappable(48);
            button.Child("Icon").At(Anchors.Left, 84, 0, 72, 72).Picture(icon, ink);
            button.Child("Caption").Sized(460, 100).Label(name, Theme.Action, ink);
            return button;
        }

        /// <summary>The mark of something that a video earns, in the upper-right corner.</summary>
        public Image VideoBadge(float width, float inset) => node.Child("Video badge")
            .At(Anchors.TopRight, -inset - width / 2, -inset - width * 0.36f, width, width)
            .Picture("ui/video-badge")
            .Get<Image>();

        /// <summary>The back and settings buttons in the screen's upper corners.</summary>
        public void TopBar(SceneName backTo)
        {
            node.RoundButton("Back", "icons/back", Anchors.TopLeft, 114, -114).Add(new BackButtonUI { sceneName = backTo });
            node.SettingsButton();
        }

        public void SettingsButton() =>
            node.RoundButton("Settings", "icons/settings", Anchors.TopRight, -114, -114).Add(new SettingsButtonUI());

        /// <summary>Makes this a scrolling grid with a bar at its right edge, and returns where the cells go.</summary>
        public Transform Grid(Vector2 cellSize, int columns, float gap, Color barColor)
        {
            var content = node.Child("Content");
            var bar = node.Child("Scroll bar").At(Anchors.TopRight, -Math.Min(gap, 24) / 2, 0, 8, 0)
                .Rounded(barColor.WithAlpha(0.6f), 4);
            node.Add(new ScrollList
            {
                Content = content.Rect,
                Thumb = bar.Rect,
                CellSize = cellSize,
                Columns = columns,
                Gap = gap,
            });
            return content.Transform;
        }
    }
}
