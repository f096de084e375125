namespace PocketToys.Engine.Drawing;

/// <summary>A corner of a triangle. Texture coordinates count from the picture's lower-left corner.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>Triangles that a custom graphic builds for itself.</summary>
public sealed class Mesh
{
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle.</summary>
    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    /// <summary>Adds a rectangle, clockwise from its lower-left corner.</summary>
    public void AddQuad(Rect area, Rect uv, Color color)
    {
        int first = Vertices.Count;
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        foreach (var corner in corners)
            Vertices.Add(new Vertex(area.Min + corner * area.Size, color, uv.Min + corner * uv.Size));

        Indices.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
    }
}
