namespace PocketToys.Foundation.Collections;

/// <summary>
/// A dictionary that a settings asset stores as a list of entries. Of entries with the same key the first holds; the
/// others stay in the list, flagged. Its closed forms are stored by a <see cref="SerializableDictionaryConverter{TKey, TValue}"/>.
/// </summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<SerializedDictionaryKVPProps<TKey, TValue>> dictionaryList = [];

    /// <summary>Reading logs a missing key, and gives the default for it, instead of throwing.</summary>
    public new TValue? this[TKey key]
    {
        get
        {
            if (!TryGetValue(key, out var value))
            {
                Log.Error($"Key '{key}' not found in dictionary.");
                return default;
            }

            foreach (var (duplicate, count) in dictionaryList.CountBy(entry => entry.Key).Where(pair => pair.Value > 1))
                Log.Error($"Key '{duplicate}' is duplicated {count} times in the dictionary.");

            return value;
        }
        set => base[key] = value!;
    }

    /// <summary>Copies the dictionary into the list.</summary>
    public void OnBeforeSerialize()
    {
        foreach (var pair in this)
        {
            if (dictionaryList.Find(entry => Comparer.Equals(entry.Key, pair.Key)) is { } listed)
                listed.Value = pair.Value;
            else
                dictionaryList.Add(pair);
        }

        dictionaryList.RemoveAll(entry => !ContainsKey(entry.Key));
        foreach (var (position, entry) in dictionaryList.Index())
            entry.index = position;
    }

    /// <summary>Rebuilds the dictionary from the list.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        dictionaryList.RemoveAll(entry => entry.Key is null);
        foreach (var entry in dictionaryList)
            entry.isKeyDuplicated = !TryAdd(entry.Key, entry.Value);
    }

    /// <summary>For values that are lists of <typeparamref name="T"/>: each element with the keys that list it.</summary>
    public SerializableDictionary<T, List<TKey>> ReverseKeyValue<T>() where T : notnull
    {
        var reversed = new SerializableDictionary<T, List<TKey>>();
        foreach (var entry in dictionaryList)
        {
            foreach (var element in (List<T>)(object)entry.Value!)
            {
                reversed.TryAdd(element, []);
                reversed[element]!.Add(entry.Key);
            }
        }

        return reversed;
    }

    /// <summary>One entry of the stored list.</summary>
    public sealed class SerializedDictionaryKVPProps<TEntryKey, TEntryValue>(TEntryKey key, TEntryValue value)
    {
        public TEntryKey Key = key;
        public TEntryValue Value = value;
        public int index;
        public bool isKeyDuplicated;

        public static implicit operator SerializedDictionaryKVPProps<TEntryKey, TEntryValue>(
            KeyValuePair<TEntryKey, TEntryValue> pair) => new(pair.Key, pair.Value);

        public static implicit operator KeyValuePair<TEntryKey, TEntryValue>(
            SerializedDictionaryKVPProps<TEntryKey, TEntryValue> entry) => new(entry.Key, entry.Value);
    }
}
