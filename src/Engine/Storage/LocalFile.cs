namespace PocketToys.Engine.Storage;

/// <summary>Reads a file of the data folder, where anything may lie in its place: a link, a device, a pipe.</summary>
public static class LocalFile
{
    /// <summary>
    /// The file's content, or null when there is none. What shows no size, as a device or a pipe does, is not opened, for
    /// its reading might never begin or never end: it reads as empty, which no reader takes for a good file.
    /// </summary>
    /// <exception cref="InvalidDataException">The file holds more than <paramref name="sizeLimit"/> bytes.</exception>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    public static byte[]? Read(string path, int sizeLimit)
    {
        FileSystemInfo entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            entry = entry.ResolveLinkTarget(returnFinalTarget: true) ?? entry;

        if (entry is not FileInfo { Exists: true } file)
            return null;

        if (file.Length == 0)
            return [];

        var tooLarge = new InvalidDataException($"it is larger than {Size(sizeLimit)}.");
        if (file.Length > sizeLimit)
            throw tooLarge;

        // The size is checked again as the file is read, since it may change in the meantime.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        using var content = new MemoryStream(capacity: (int)file.Length);
        byte[] chunk = new byte[64 << 10];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            if (content.Length + read > sizeLimit)
                throw tooLarge;

            content.Write(chunk, 0, read);
        }

        return content.ToArray();
    }

    private static string Size(int bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MiB" : $"{bytes >> 10} KiB";
}
