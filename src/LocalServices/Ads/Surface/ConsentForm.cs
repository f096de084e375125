/*
 * Builds the form when it is created: a dark fill, a panel with the question, and two buttons.
 * Either button removes the form and passes its answer on, and the form offers no other way out.
 */
namespace PocketToys.LocalServices.Ads.Surface;

/// <summary>Asks whether AdMob may show ads, and takes all input until it has an answer.</summary>
internal sealed class ConsentForm(Action<bool> onAnswer) : Component
{
    private const string Question = "May AdMob use this device's advertising id to choose ads for you? "
        + "This is a test form: your answer is remembered here, and nothing leaves this computer.";

    protected override void Created()
    {
        var panel = Owner.Filled(AdStyle.Dark.WithAlpha(0.85f)).Child("Panel").Sized(920, 1080).Rounded(AdStyle.Panel, 56);
        panel.Child("Picture").At(Anchors.Top, 0, -220, 320, 320).Picture("ads/consent");
        panel.Child("Title").At(Anchors.Top, 0, -460, 800, 100).Label("Your say on ads", new(72, FontWeight.Bold), AdStyle.Light);
        panel.Child("Question").At(Anchors.Top, 0, -660, 780, 280).Label(Question, new(42), AdStyle.Muted);
        // The buttons are 370 wide and centred 205 to each side, which leaves 2 × (205 - 185) = 40
        // between them.
        AddChoice(panel, "Decline", -205, isAccepted: false);
        AddChoice(panel, "Accept", 205, isAccepted: true);
    }

    private void AddChoice(SceneObject panel, string name, float x, bool isAccepted) =>
        panel.Child(name).At(Anchors.Bottom, x, 140, 370, 140).Pill(name, 52, AdStyle.Light, AdStyle.Dark, () =>
        {
            // Comes before the answer, since its handler may go on to open something else.
            Owner.Destroy();
            onAnswer(isAccepted);
        });
}
