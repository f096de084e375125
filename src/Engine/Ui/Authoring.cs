/*
 * Wraps the placing of scene objects and the adding of graphics, so that a screen can be written
 * as chained calls. Placing goes through RectTransform, and the drawing helpers build an Image or
 * a Text and pass it to With. At, Sized and Inset set the same anchors, position and size, so the
 * last one called wins.
 */
namespace PocketToys.Engine.Ui;

/// <summary>Short words for building screens. Each but <c>Child</c> returns the object it was called on.</summary>
public static class Authoring
{
    extension(SceneObject node)
    {
        /// <summary>Makes a child that fills this object's rectangle.</summary>
        public SceneObject Child(string name) => SceneObject.CreateRect(name, node.Transform);

        /// <inheritdoc cref="RectTransform.Place"/>
        public SceneObject At(Vector2 anchor, float x, float y, float width, float height) =>
            node.Rect.Place(anchor, x, y, width, height).Owner;

        // Puts the pivot on the parent's centre, so the rectangle itself is centred only while its
        // pivot is.
        public SceneObject Sized(float width, float height) => node.At(Anchors.Center, 0, 0, width, height);

        public SceneObject Inset(float margin) => node.Rect.Stretch(Edges.All(margin)).Owner;

        // The position is worked out from the current pivot, so set that first. Left 10 and right
        // 30 in a parent 200 wide give a width of 160.
        public SceneObject Inset(float left, float bottom, float right, float top) =>
            node.Rect.Stretch(new Edges(left, bottom, right, top)).Owner;

        // Sets the angle about the pivot rather than adding to it.
        public SceneObject Turned(float degrees)
        {
            node.Transform.LocalAngle = degrees;
            return node;
        }

        public SceneObject Hidden()
        {
            node.SetActive(false);
            return node;
        }

        public SceneObject With(Component component) => node.Add(component).Owner;

        /// <summary>Adds a picture from <c>assets/art</c>, as large as fits without distortion.</summary>
        public SceneObject Picture(string sprite, Color? tint = null) =>
            node.With(new Image { Sprite = Sprite.Load(sprite), Color = tint ?? Color.White, PreserveAspect = true });

        public SceneObject Filled(Color color) => node.With(new Image { Color = color });

        // Image caps the corner at half the shorter side: radius 50 on 200 by 60 gives 30. At
        // radius 0 the whole disc is stretched over the rectangle instead.
        public SceneObject Rounded(Color color, float radius) =>
            node.With(new Image { Sprite = Sprite.Load("shapes/disc"), Color = color, CornerSize = radius });

        public SceneObject Outlined(Color color, float radius) =>
            node.With(new Image { Sprite = Sprite.Load("shapes/ring"), Color = color, CornerSize = radius });

        public SceneObject Label(string text, TextStyle style, Color color) =>
            node.With(new Text { Value = text, Style = style, Color = color });
    }
}
