using PocketToys.Game.Flow;
using PocketToys.Game.Scenes;
using PocketToys.LocalServices;
using PocketToys.LocalServices.Ads.Surface;

namespace PocketToys.Tests.Game;

/// <summary>What a player does with the real scenes, by pointer alone.</summary>
internal static class Playing
{
    /// <summary>A point of the gameplay screen where there is nothing but the toy.</summary>
    public static Vector2 Toy => Vector2.Zero;

    public static SceneName Scene => (SceneName)SceneLoader.CurrentIndex;

    /// <summary>The names of the effects that are playing.</summary>
    public static IEnumerable<string> Sounds => AudioManager.Instance.soundSource.PlayingClips.Select(clip => clip.Name);

    extension(App app)
    {
        public TestAdFormat? Ad => app.Services.AdSurface.FullScreen?.Format;

        /// <summary>The interstitial placements that the game has asked for, in order.</summary>
        public IEnumerable<string> Placements =>
            app.Messages.Where(line => line.StartsWith("Show Inter at ")).Select(line => line.Split(' ')[3]);

        public void SetRemote(string key, string value) => app.Configure(new ServicesConfig { RemoteConfig = { [key] = value } });

        /// <summary>Launches the game and closes the app-open ad.</summary>
        public void OpenMenu()
        {
            GameScenes.Launch();
            app.RunUntil(() => Scene == SceneName.MainMenu);
            app.Run(1);
            app.CloseAnyAd();
        }

        public void OpenCollection(string mode)
        {
            app.OpenMenu();
            app.Tap(mode);
            app.RunUntil(() => Scene == SceneName.Collection && !app.Shows("Transition screen"));
        }

        /// <summary>Launches the game and starts a play with an item of a mode, each by its name on the screen.</summary>
        public void Play(string mode, string item)
        {
            app.OpenCollection(mode);
            app.Use(item);
        }

        /// <summary>Scrolls to a control if need be, taps it, and closes the interstitial that may follow.</summary>
        public void Use(string name)
        {
            app.ScrollTo(name);
            app.Tap(name);
            app.Run(0.6);
            if (app.Ad == TestAdFormat.Interstitial)
                app.CloseAnyAd();
        }

        /// <summary>Taps a control and watches its rewarded video to the end.</summary>
        public void Earn(string name)
        {
            app.Use(name);
            Assert.Equal(TestAdFormat.Rewarded, app.Ad);
            app.Run(5.2);
            app.CloseAnyAd();
        }

        public void CloseAnyAd()
        {
            if (app.Ad is null)
                return;

            app.Tap("Close ad");
            app.Run(1.5);
        }

        /// <summary>Holds the toy until a pop-up of that name is up, and lets that finish growing.</summary>
        public void HoldUntil(string popUp)
        {
            app.Press(Toy);
            app.RunUntil(() => app.Shows(popUp));
            app.Release();
            app.Run(0.6);
        }

        public bool ShowsBadgeOn(string item) =>
            app.Shown(item)!.SelfAndDescendants().Single(node => node.Name == "Video badge").IsActive;

        private void ScrollTo(string name)
        {
            var node = app.Shown(name);
            if (node?.Transform.Parent?.Parent?.Owner.Find<ScrollList>() is not { } list)
                return;

            Pointer.MoveTo(list.Transform.Position.AsVector2());
            for (int i = 0; i < 20 && EventSystem.ControlAt(node.Transform.Position.AsVector2())?.Owner != node; i++)
            {
                Pointer.Scroll(Math.Sign(node.Transform.Position.Y - list.Transform.Position.Y) * 2);
                app.Run(0.5);
            }
        }
    }
}
