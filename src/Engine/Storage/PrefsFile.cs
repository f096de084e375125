namespace PocketToys.Engine.Storage;

/// <summary>Loads the settings store from its file, and then keeps the file up to date from a thread of its own.</summary>
public sealed class PrefsFile : IDisposable
{
    private const long NeverSaved = -1;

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
        var stored = PrefsDocument.Read(File.ReadAllText(path));
        foreach (var (key, value) in stored ?? Recover())
            Prefs.Set(key, value);

        savedRevision = stored is null ? NeverSaved : Prefs.Revision;
    }

    private Dictionary<string, PrefValue> Recover()
    {
        // Copied, not moved: a kill before the first save must not make the next launch look like a new installation.
        string keptAs = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        File.Copy(path, keptAs);

        var lastGood = File.Exists(LastGoodPath) ? PrefsDocument.Read(File.ReadAllText(LastGoodPath)) : null;
        Log.Warn($"{Path.GetFileName(path)} is damaged and was kept as {Path.GetFileName(keptAs)}; "
            + (lastGood is null ? "the defaults are used." : "the last good copy is used."));
        return lastGood ?? [];
    }

    private void SaveUntilClosed()
    {
        while (!closing.Wait(SaveInterval))
            Save();
    }
}
