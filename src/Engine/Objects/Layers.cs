namespace PocketToys.Engine.Objects;

/// <summary>The names of the layers that objects can be tagged with.</summary>
public static class Layers
{
    private static readonly string[] Names = ["Default", "UI"];

    /// <summary>The layer's number, or -1 for an unknown name.</summary>
    public static int NumberOf(string name) => Array.IndexOf(Names, name);
}
