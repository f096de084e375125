namespace PocketToys.Engine.Storage;

/// <summary>Loads the settings store from its file, and then keeps the file up to date from a thread of its own.</summary>
public sealed class PrefsFile : IDisposable
{
    private const long NeverSaved = -1;

    /// <summary>Far above what the game stores, which is a few documents of at most a reply's size.</summary>
    private const int SizeLimit = 16 << 20;

    private const int FaultsLogged = 10;

    private static readonly TimeSpan SaveInterval = TimeSpan.FromMilliseconds(100);

    private readonly string path;
    private readonly Lock saving = new();
    private readonly ManualResetEventSlim closing = new(initialState: false, spinCount: 0);
    private readonly Thread saver;
    private long savedRevision;
    private bool isFailing;

    /// <exception cref="IOException">The file is there but cannot be opened.</exception>
    public PrefsFile(string path)
    {
        this.path = path;
        if (File.Exists(path))
            Load();

        saver = new Thread(SaveUntilClosed) { Name = "Settings saver", IsBackground = true };
        saver.Start();
    }

    private string LastGoodPath => path + ".bak";

    /// <summary>Writes the store now if it has changed. A failure is logged once, and the next save tries again.</summary>
    public void Save()
    {
        lock (saving)
        {
            long revision = Prefs.Revision;
            if (revision == savedRevision)
                return;

            try
            {
                var content = PrefsDocument.Write(Prefs.Snapshot());
                ReplaceAtomically(path, content);
                ReplaceAtomically(LastGoodPath, content);
                savedRevision = revision;
                isFailing = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (!isFailing)
                    Log.Error($"{Path.GetFileName(path)} cannot be saved, and will be tried again: {error.Message}");

                isFailing = true;
            }
        }
    }

    public void Dispose()
    {
        closing.Set();
        saver.Join();
        Save();
    }

    private static void ReplaceAtomically(string target, ReadOnlySpan<byte> content)
    {
        string draft = target + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, target, overwrite: true);
    }

    private void Load()
    {
        string name = Path.GetFileName(path);
        var content = ReadUpToLimit(path);
        var stored = content is null ? null : PrefsDocument.Read(content);
        if (stored is { Faults: [] })
        {
            SetAll(stored.Value.Entries);
            savedRevision = Prefs.Revision;
            return;
        }

        string fate = content is null
            ? $"is larger than {SizeLimit >> 20} MiB, and is not kept"
            : $"is damaged and was kept as {KeepAside(content)}";
        var lastGood = ReadUpToLimit(LastGoodPath) is { } copy ? PrefsDocument.Read(copy) : null;
        LogFaults(Path.GetFileName(LastGoodPath), lastGood?.Faults ?? []);
        if (stored is { } partial)
        {
            LogFaults(name, partial.Faults);
            Log.Warn($"{name} {fate}; its other entries are used"
                + (lastGood is null ? "." : ", and the last good copy's in place of those left out."));
        }
        else
        {
            Log.Warn($"{name} {fate}; " + (lastGood is null ? "the defaults are used." : "the last good copy is used."));
        }

        // The settings store never forgets a key, so what the last good copy holds beyond the file was lost with its damage.
        SetAll(lastGood?.Entries ?? []);
        SetAll(stored?.Entries ?? []);
        savedRevision = NeverSaved;
    }

    private static void SetAll(Dictionary<string, PrefValue> entries)
    {
        foreach (var (key, value) in entries)
            Prefs.Set(key, value);
    }

    /// <summary>The file's content, or null when it is too large to be a store that this game wrote.</summary>
    private static byte[]? ReadUpToLimit(string file)
    {
        try
        {
            return LocalFile.Read(file, SizeLimit);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static void LogFaults(string name, List<string> faults)
    {
        foreach (string fault in faults.Take(FaultsLogged))
            Log.Warn($"{name}: {fault}, and is left out.");

        if (faults.Count > FaultsLogged)
            Log.Warn($"{name}: {faults.Count - FaultsLogged} more entries are left out.");
    }

    private string KeepAside(byte[] content)
    {
        // Copied, not moved: a kill before the first save must not make the next launch look like a new installation.
        string keptAs = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        using (var copy = new FileStream(keptAs, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            copy.Write(content);

        return Path.GetFileName(keptAs);
    }

    private void SaveUntilClosed()
    {
        while (!closing.Wait(SaveInterval))
            Save();
    }
}
