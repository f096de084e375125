/*
 * Draws a mode's card and the toy on it. ModeCard lays out the texts and a play mark from the
 * mode's look, then calls Showpiece, which the suggestion pop-up also uses by itself. Showpiece
 * takes the first item of the mode's list, so each list needs at least one entry.
 */
namespace PocketToys.Game.Scenes.Look;

/// <summary>The illustrated card of a game mode, showing that mode's first item.</summary>
internal static class ModeCards
{
    /// <summary>A card of 960 × 400 units.</summary>
    public static SceneObject ModeCard(this SceneObject parent, GameMode mode, float y)
    {
        var look = ModeLook.Of(mode);
        var card = parent.Child(look.Title).At(Anchors.Center, 0, y, 960, 400).Picture(look.Card);
        // Positions are centres, so the left edge is x minus half the width: 236 − 180 = 56 here,
        // and 60 for the tagline and the play mark.
        card.Child("Title").At(Anchors.Left, 236, 84, 360, 120)
            .Label(look.Title, new TextStyle(100, FontWeight.Bold).Left(), Theme.Ink);
        card.Child("Tagline").At(Anchors.Left, 240, 0, 360, 56).Label(look.Tagline, Theme.Body.Left(), Theme.Muted);

        var play = card.Child("Play").At(Anchors.Left, 170, -106, 220, 84).Plate(look.Accent, 42, look.Accent);
        play.Child("Icon").At(Anchors.Left, 54, 0, 44, 44).Picture("icons/play", Theme.Night);
        play.Child("Caption").At(Anchors.Center, 22, 0, 120, 60).Label("Play", new TextStyle(42, FontWeight.Bold), Theme.Night);

        // A point without size, 205 right of the card's middle, around which the toy is laid.
        card.Child("Toy").At(Anchors.Center, 205, 0, 0, 0).Showpiece(mode);
        return card;
    }

    /// <summary>Lays the mode's first item around this point, about 520 units wide and 380 high.</summary>
    public static void Showpiece(this SceneObject spot, GameMode mode)
    {
        switch (mode)
        {
            case GameMode.Gun:
                spot.Tilted(510, 220, -22, Resources.Require<GunDataManagerSO>().GetData(0).Icon.Name);
                break;
            case GameMode.Saber:
                spot.Tilted(340, 560, -54, Resources.Require<SaberDataManagerSO>().GetData(0).Icon.Name);
                break;
            default:
                // The parts are stacked upright in a child, which is then turned as a whole.
                AssembleVape(spot.Child("Parts").Turned(-38));
                break;
        }
    }

    private static void Tilted(this SceneObject spot, float width, float height, float angle, string art) =>
        spot.Child("Art").Sized(width, height).Turned(angle).Picture(art);

    /// <summary>
    /// The parts meet with hardly any overlap: the box ends at 36 and the tank starts at 35; the
    /// tank ends at 155 and the tip starts at 154.5. Changing one height means moving its
    /// neighbours.
    /// </summary>
    private static void AssembleVape(SceneObject vape)
    {
        var parts = Resources.Require<VapeDataManagerSO>();
        var tank = parts.GetTankData(0).Icon;
        vape.Child("Tip").At(Anchors.Center, 0, 177, 48, 45).Picture(parts.GetTipData(0).Icon.Name);
        // The layers are drawn in the order of these calls: the tinted juice has to come between
        // the back and the front of the glass.
        vape.Child("Tank").At(Anchors.Center, 0, 95, 102, 120)
            .Picture(tank.Layer("back").Name)
            .Picture(tank.Layer("juice").Name, ModeLook.Vape.Accent)
            .Picture(tank.Layer("front").Name);
        vape.Child("Box").At(Anchors.Center, 0, -78, 156, 228).Picture(parts.GetBoxData(0).Icon.Name);
    }
}
