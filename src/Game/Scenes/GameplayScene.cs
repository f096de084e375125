/*
 * Assembles the gameplay scene: the background, a centre point for the toy, the screen with the
 * controls, the bullet pools and the pop-ups. The controls of all three modes are built hidden,
 * whichever mode is selected, and GameplayUI receives them together with the item lists and
 * pop-ups. This method only wires the parts together.
 */
using PocketToys.Game.Scenes.Look;
using PocketToys.Game.Scenes.Overlays;
using PocketToys.Game.Scenes.Toys;
using PocketToys.Game.Ui.Gameplay;
using PocketToys.Sdk.Device;

namespace PocketToys.Game.Scenes;

/// <summary>The toy on its background, with the controls of each mode around it and the pop-ups above.</summary>
internal static partial class GameplayScene
{
    public static void Build(SceneObject scene)
    {
        var background = scene.Child("Background").Add(new Image());
        // A point without size; its child Container is handed over separately, so the two can be
        // moved independently.
        var center = scene.Child("Center").Sized(0, 0);
        var screen = scene.Child("Screen").With(new SafeAreaCustom());
        BulletPools.Build(scene.Child("Bullet pools"));

        // Made after the screen, to lie above it. The top bar is added later but stays below them,
        // being a child of the screen.
        var (refill, reload, recharge) = (RefillPopUp(scene), ReloadPopUp(scene), RechargePopUp(scene));
        scene.Add(new GameplayUI
        {
            backgroundDataManagerSO = Resources.Require<BackgroundDataManagerSO>(),
            vapeDataManagerSO = Resources.Require<VapeDataManagerSO>(),
            gunDataManagerSO = Resources.Require<GunDataManagerSO>(),
            saberDataManagerSO = Resources.Require<SaberDataManagerSO>(),
            background = background,
            center = center.Transform,
            container = center.Child("Container").Transform,
            juiceMaterial = new Material(),
            defaultColor = ModeLook.Vape.Accent,
            vapeGameplay = VapeControls(screen.Child("Vape controls").Hidden()),
            gunGameplay = GunControls(screen.Child("Gun controls").Hidden()),
            saberGameplay = SaberControls(screen.Child("Blade controls").Hidden()),
            refillContainer = refill.Container,
            refillPopUp = refill.Card,
            reloadContainer = reload.Container,
            reloadPopUp = reload.Card,
            rechargeContainer = recharge.Container,
            rechargePopUp = recharge.Card,
            suggestModePanel = SuggestModePanel(scene.Child("Suggestion")),
        });

        screen.TopBar(backTo: SceneName.Collection);
        SettingsOverlay.Build(scene.Child("Settings overlay"));
    }
}
