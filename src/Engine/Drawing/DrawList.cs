using System.Runtime.InteropServices;

namespace PocketToys.Engine.Drawing;

/// <summary>Everything that a frame shows, from back to front.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = new(capacity: 512);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    internal void Clear() => commands.Clear();

    internal void Add(in DrawCommand command) => commands.Add(command);
}
