using PocketToys.Foundation.Serialization;

namespace PocketToys.Game.State;

/// <summary>Which items of one family are still locked behind a rewarded video, stored as a JSON array of booleans.</summary>
public sealed class LockList(Func<string> load, Action<string> store)
{
    public static LockList Guns { get; } =
        new(() => PlayerPrefsManager.GunLockList, text => PlayerPrefsManager.GunLockList = text);

    public static LockList Sabers { get; } =
        new(() => PlayerPrefsManager.SaberLockList, text => PlayerPrefsManager.SaberLockList = text);

    public static LockList VapeBoxes { get; } =
        new(() => PlayerPrefsManager.VapeBoxLockList, text => PlayerPrefsManager.VapeBoxLockList = text);

    public static LockList VapeTanks { get; } =
        new(() => PlayerPrefsManager.VapeTankLockList, text => PlayerPrefsManager.VapeTankLockList = text);

    /// <summary>Raised with the item's index, whichever screen it was unlocked from.</summary>
    public event Action<int>? Unlocked;

    /// <summary>The stored list, with the items' own flags for whatever it lacks.</summary>
    public List<bool> Read(LockableDataSO[] items)
    {
        bool[] stored = ReadStored();
        return [.. stored, .. items.Skip(stored.Length).Select(item => item.rewardLock)];
    }

    /// <summary>Like <see cref="Read"/>, and stores the list if none has been made yet.</summary>
    public List<bool> Prepare(LockableDataSO[] items)
    {
        var locks = Read(items);
        if (load() == "" && locks.Count > 0)
            Write(locks);

        return locks;
    }

    /// <summary>Changes the list as it is stored at this moment, so that no screen's older copy can lock an item again.</summary>
    public void Unlock(LockableDataSO[] items, int index)
    {
        var locks = Read(items);
        locks[index] = false;
        Write(locks);
        Unlocked?.Invoke(index);
    }

    private void Write(List<bool> locks) => store(Json.Write(locks.ToArray()));

    private bool[] ReadStored() => load() is { Length: > 0 } text ? UntrustedJson.Read<bool[]>(text, "a lock list") ?? [] : [];
}
