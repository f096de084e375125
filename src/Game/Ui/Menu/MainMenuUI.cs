using PocketToys.Game.Ui.Dialogs;

namespace PocketToys.Game.Ui.Menu;

/// <summary>The main menu: plays the music, checks the connection and sets the menu's ad layout.</summary>
public sealed class MainMenuUI : Component
{
    protected override void Created() => AudioManager.Instance.PlayMusic();

    protected override void Started()
    {
        CheckInternet.Instance?.Check();
        AdRequests.ShowScreen(AdScreenType.Menu);
    }
}
