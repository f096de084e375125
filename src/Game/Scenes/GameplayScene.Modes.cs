/*
 * Builds the controls of the vape, the gun and the blade, one method for each mode. Each method
 * fills the root that it is given and returns that same root, so that Build can pass it straight
 * to GameplayUI. All three follow one pattern: a gauge at the top, then panels, a bonus button and
 * a hint placed by SideControls, with the item lists taken from Resources. The roots arrive
 * hidden, and nothing here shows them.
 */
using PocketToys.Game.Scenes.Look;
using PocketToys.Game.Ui.AdButtons;
using PocketToys.Game.Ui.Gameplay;
using PocketToys.Game.Ui.Panels;
using PocketToys.Game.Weapons.Gun;
using PocketToys.Game.Weapons.Saber;
using PocketToys.Game.Weapons.Vape;

namespace PocketToys.Game.Scenes;

internal static partial class GameplayScene
{
    private static SceneObject VapeControls(SceneObject root)
    {
        root.Add(new FlashlightController());
        root.Add(new ScreenFlashController { flashImage = root.Child("Screen flash").Add(new Image()) });

        var dial = root.Child("Lung gauge").At(Anchors.Top, 0, -134, 228, 228).Plate(Theme.Panel, 114);
        // The lungs are three layers in one place: the back, the fill that LungDisplayUI receives,
        // and the front. The order of these calls is the order of the layers, so the front has to
        // be added after the fill.
        var lungs = dial.Child("Lungs").At(Anchors.Center, 0, 8, 162, 148).Picture("ui/lungs#back");
        root.Add(new LungDisplayUI
        {
            lungImage = lungs.Add(new Image { Sprite = Sprite.Load("ui/lungs#fill"), FillOrigin = FillOrigin.Bottom }),
        });
        lungs.Picture("ui/lungs#front");

        var parts = Resources.Require<VapeDataManagerSO>();
        var sides = new SideControls(root, ModeLook.Vape.Accent);
        SideControls.Pair(
            sides.Panel<VapeBoxSkinButtonUI>(Side.Left, "Device", "icons/vape", new VapeBoxCollectionButtonUI(parts)),
            sides.Panel<VapeTankSkinButtonUI>(Side.Left, "Tank", "icons/tank", new VapeTankCollectionButtonUI(parts), rows: 4));
        SideControls.Pair(
            sides.Panel<VapeJuiceSkinButtonUI>(Side.Right, "Juice", "icons/juice", new VapeJuiceCollectionButtonUI(parts)),
            sides.BackgroundPanel());
        sides.Bonus("Juice ×2", "icons/juice", new X2RefillButtonUI());
        sides.Hint("Hold to draw, let go to puff");
        return root;
    }

    private static SceneObject GunControls(SceneObject root)
    {
        var accent = ModeLook.Gun.Accent;
        var counter = Gauge(root, "Ammunition", "icons/bullet", accent, width: 330);
        var amount = counter.Child("Amount").At(Anchors.Center, 40, 0, 200, 80)
            .Label("", Theme.Heading with { Size = 60 }, Theme.Ink);
        // The display gets the Text that Label put on the amount object; it is empty until
        // something writes to it.
        root.Add(new MagDisplayUI { bulletAmount = amount.Get<Text>() });

        // The buttons are 180 wide and 196 apart, which leaves gaps of 16. The manager holds both
        // tick sprites, and the buttons start without either.
        root.Add(new FireModeButtonManager
        {
            iconTicked = Sprite.Load("ui/ticked"),
            iconUnticked = Sprite.Load("ui/unticked"),
            fireModeButtons =
            [
                FireModeButton(root, FireMode.Single, "icons/fire-single", -196),
                FireModeButton(root, FireMode.Burst, "icons/fire-burst", 0),
                FireModeButton(root, FireMode.Auto, "icons/fire-auto", 196),
            ],
        });

        // All on the right, which leaves the upper left to the muzzle.
        var guns = Resources.Require<GunDataManagerSO>();
        var sides = new SideControls(root, accent);
        SideControls.Pair(
            sides.Panel<GunSkinButtonUI>(Side.Right, "Guns", "icons/gun", new GunCollectionButtonUI(guns)),
            sides.BackgroundPanel());
        sides.Bonus("Ammo ×3", "icons/magazine", new X3ReloadButtonUI());
        // Raised by 140 because the fire mode buttons fill the bottom row, where they reach 78
        // above its middle.
        sides.Hint("Tap or hold to fire", SideControls.BottomRow + 140);
        return root;
    }

    private static SceneObject SaberControls(SceneObject root)
    {
        var accent = ModeLook.Saber.Accent;
        // Moved 36 to the right to make room for the icon. In a gauge of 560 the icon ends 102
        // from the left edge and the track runs from 116 to 516.
        var track = Gauge(root, "Energy", "icons/bolt", accent, width: 560).Child("Track").At(Anchors.Center, 36, 0, 400, 44);
        // The inset of 6 leaves a fill of 388 by 32, so the radius of 16 keeps its ends fully
        // round, like those of the track.
        var fill = track.Rounded(Theme.Night, 22).Child("Fill").Inset(6).Rounded(accent, 16);
        root.Add(new EnergyDisplayUI { fillImage = fill.Get<Image>() });

        var blades = Resources.Require<SaberDataManagerSO>();
        var sides = new SideControls(root, accent);
        sides.Tile(Side.Left, "Colour", "icons/palette").Add(new ColorButtonUI { colorPallete = Palette(root) });
        SideControls.Pair(
            sides.Panel<SaberSkinButtonUI>(Side.Right, "Blades", "icons/blade", new SaberCollectionButtonUI(blades)),
            sides.BackgroundPanel());
        // The same class as the vape's juice bonus under another caption, so a change to it shows
        // in both modes.
        sides.Bonus("Power ×2", "icons/bolt", new X2RefillButtonUI());
        sides.Hint("Hold to light the blade");
        return root;
    }

    /// <summary>
    /// Makes the plate and icon that the gun's and the blade's gauges share. The caller adds the
    /// readout to the returned object and has to keep clear of the icon, which ends 102 units from
    /// the left.
    /// </summary>
    private static SceneObject Gauge(SceneObject root, string name, string icon, Color accent, float width)
    {
        var gauge = root.Child(name).At(Anchors.Top, 0, -114, width, 112).Plate(Theme.Panel, 56);
        gauge.Child("Icon").At(Anchors.Left, 68, 0, 68, 68).Picture(icon, accent);
        return gauge;
    }

    private static FireModeButton FireModeButton(SceneObject root, FireMode mode, string icon, float x)
    {
        // The object's name is also the caption, because Captioned prints node.Name. Renaming a
        // member of FireMode therefore changes the text on the screen.
        var button = root.Child(mode.ToString()).At(Anchors.Bottom, x, SideControls.BottomRow, 180, Widgets.TileSize);
        // Added before the highlight and the caption so that it lies under them. This image is
        // what FireModeButton gets as its icon; the symbol that Captioned draws is a separate
        // child.
        var face = button.Add(new Image());
        return button.Tappable(40).Captioned(icon, Theme.Ink).Add(new FireModeButton { fireMode = mode, icon = face });
    }

    /// <summary>
    /// Makes the hidden hue palette that the colour button receives. The slider sits on an area as
    /// high as the whole palette, 132 units, so a finger need not hit the spectrum's strip of 48.
    /// </summary>
    private static SceneObject Palette(SceneObject root)
    {
        var palette = root.Child("Palette").Hidden().At(Anchors.Bottom, 0, SideControls.BottomRow, 640, 132);
        palette.Plate(Theme.Panel, 66).Add(new Backdrop());

        var hue = palette.Child("Hue").Sized(588, 132);
        hue.Child("Spectrum").Sized(540, 48).Picture("ui/spectrum");
        var knob = hue.Child("Knob").Sized(96, 96).Picture("ui/knob");
        // With returns the object and Add returns the component, which is why the palette uses one
        // and the slider the other.
        return palette.With(new ColorPalleteController { colorSlider = hue.Add(new Slider { Handle = knob.Rect }) });
    }
}
