namespace PocketToys.LocalServices.Ads.Surface;

/// <summary>The colours and pieces that all test ads and the consent form share.</summary>
internal static class AdStyle
{
    public static Color Dark => Color.Hex(0x0B0D17);

    public static Color Panel => Color.Hex(0x1A1F33);

    public static Color Light => Color.Hex(0xF4F6FF);

    public static Color Muted => Light.WithAlpha(0.75f);

    public static Color Gold => Color.Hex(0xFFD24A);

    extension(SceneObject node)
    {
        /// <summary>Makes the object a pill-shaped button, and returns its caption.</summary>
        public Text Pill(string caption, float textSize, Color fill, Color ink, Action onClick)
        {
            node.Rounded(fill, node.Rect.Size.Y / 2).Add(new Button()).Clicked += onClick;
            return node.Child("Caption").Inset(8).Label(caption, new(textSize, FontWeight.Bold), ink).Get<Text>();
        }

        public void CallToAction(Product product, float textSize, Action onClick)
        {
            var caption = node.Pill(product.CallToAction, textSize, product.Accent, Dark, onClick);
            node.Get<Button>().Clicked += () => caption.Value = product.Reply;
        }

        /// <summary>Adds the gold tag that names the ad's network and format.</summary>
        public void Mark(TestAd ad, float textSize) => node
            .Rounded(Dark, node.Rect.Size.Y / 2)
            .Child("Caption").Label(ad.Mark, new(textSize, FontWeight.Medium), Gold);
    }
}
