namespace PocketToys.Engine.Drawing;

/// <summary>Everything that a frame shows, from back to front.</summary>
public sealed class DrawList
{
    // Commands are written in place, field by field: a command is large, and the painter makes hundreds a frame.
    private DrawCommand[] commands = new DrawCommand[512];
    private int count;
    private int countBefore;

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, count);

    /// <summary>Starts a new frame's list. The slots are overwritten as the list fills, not cleared first.</summary>
    internal void Clear() => (countBefore, count) = (Math.Max(countBefore, count), 0);

    /// <summary>Lets go of what the slots past the end still hold, once the frame's list is complete.</summary>
    internal void Complete()
    {
        if (countBefore > count)
            Array.Clear(commands, count, countBefore - count);

        countBefore = count;
    }

    /// <summary>A slot at the end, holding whatever it held before: the caller sets every field.</summary>
    internal ref DrawCommand Append()
    {
        if (count == commands.Length)
            Array.Resize(ref commands, count * 2);

        return ref commands[count++];
    }
}
