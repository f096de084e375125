namespace PocketToys.Game.Scenes.Toys;

/// <summary>Words for putting a toy together from the layers and points of its SVG.</summary>
internal static class ToyAuthoring
{
    /// <summary>A point in the SVG's own coordinates, where y points down, as an offset from the picture's middle.</summary>
    public static Vector2 FromMiddle(this Sprite art, Vector2 point) => (point - art.Size / 2).FlipY();

    public static Vector2 FlipY(this Vector2 vector) => vector with { Y = -vector.Y };

    extension(SceneObject node)
    {
        /// <summary>Makes a child without extent.</summary>
        public SceneObject Point(string name, Vector2 position = default) =>
            node.Child(name).At(Anchors.Center, position.X, position.Y, 0, 0);

        /// <summary>Makes a child that shows a sprite at a multiple of its own size.</summary>
        public Image Art(string name, Sprite sprite, float scale = 1, Vector2 position = default) => node.Child(name)
            .At(Anchors.Center, position.X, position.Y, sprite.Size.X * scale, sprite.Size.Y * scale)
            .Add(new Image { Sprite = sprite });

        /// <summary>
        /// Makes a child whose depth axis points up the screen, and within it one that faces the viewer again. What is
        /// put in the inner one grows from this point with the outer one's depth scale, to full size at
        /// <paramref name="fullDepth"/>.
        /// </summary>
        public (Transform Depth, SceneObject Contents) GrowingUpwards(string name, float fullDepth = 1)
        {
            var depth = node.Point(name);
            depth.Transform.LocalRotation = Transform.Euler(new Vector3(-90, 0, 0));
            var contents = depth.Point("Upright");
            contents.Transform.LocalRotation = Transform.Euler(new Vector3(90, 0, 0));
            contents.Transform.LocalScale = new Vector3(1, 1 / fullDepth, 1);
            return (depth.Transform, contents);
        }
    }
}
