using System.Text;

namespace PocketToys.Engine.Storage;

/// <summary>
/// A text file that is appended to across launches, from any thread. At its size limit it becomes <c>NAME.1</c> and
/// starts anew.
/// </summary>
public sealed class RollingFile(string path, long sizeLimit = 4 << 20) : IDisposable
{
    private readonly Lock writing = new();
    private FileStream? stream;

    /// <summary>Hands a line to the system at once. A line that cannot be written is lost, and play goes on.</summary>
    public void AppendLine(string line)
    {
        lock (writing)
        {
            try
            {
                stream ??= Open();
                stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
                if (stream.Position >= sizeLimit)
                    RollOver();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Dispose();
            }
        }
    }

    private FileStream Open()
    {
        var opened = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        if (opened.Position < sizeLimit)
            return opened;

        // Full already, as after a roll-over that failed.
        opened.Dispose();
        RollOver();
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void RollOver()
    {
        Dispose();
        try
        {
            File.Move(path, path + ".1", overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The old file cannot be replaced. Losing the lines so far is better than a file that grows without end.
            new FileStream(path, FileMode.Truncate, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0).Dispose();
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            stream?.Dispose();
            stream = null;
        }
    }
}
