/*
 * Adds small operations on sequences, collections and maps to those of LINQ. The ones that return
 * a sequence run their selector, predicate or generator only on enumeration, and again on each
 * further one. Replace and the collection form of FillToSize instead change the object they are
 * given and return it for chaining.
 */
namespace VorlanUtils;

public static partial class Algorithm
{
    private static readonly Random Randomizer = new();

    /// <summary>The selector's result for each position; the elements themselves are not looked at.</summary>
    public static IEnumerable<TResult> SelectByIndex<T, TResult>(this IEnumerable<T> source, Func<int, TResult> selector) =>
        source.Select((_, index) => selector(index));

    /// <summary>Grows the collection itself.</summary>
    public static ICollection<T> FillToSize<T>(this ICollection<T> collection, int size, Func<int, T> generator)
    {
        // With 3 elements and a size of 5 the generator gets 3 and 4; a collection already that
        // large is left alone.
        for (int i = collection.Count; i < size; i++)
            collection.Add(generator(i));

        return collection;
    }

    public static IEnumerable<T> FillToSize<T>(this IEnumerable<T> sequence, int size, Func<int, T> generator)
    {
        // The count is taken at once, so the source is enumerated here and again with the result.
        // A size below the count makes Range throw.
        int count = sequence.Count();
        return sequence.Concat(Enumerable.Range(count, size - count).Select(generator));
    }

    public static IEnumerable<int> IndicesWhere<T>(this IEnumerable<T> sequence, Func<T, bool> predicate) =>
        sequence.Index().Where(entry => predicate(entry.Item)).Select(entry => entry.Index);

    public static T LoopingElementAt<T>(this IEnumerable<T> sequence, int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        // Index 7 in a sequence of 3 gives element 1. Max avoids a division by zero on an empty
        // sequence, where ElementAt then throws.
        return sequence.ElementAt(index % Math.Max(1, sequence.Count()));
    }

    public static IEnumerable<T> Exclude<T>(this IEnumerable<T> sequence, T element) =>
        sequence.Where(other => !EqualityComparer<T>.Default.Equals(other, element));

    public static IDictionary<TKey, TValue> Replace<TKey, TValue>(
        this IDictionary<TKey, TValue> map, TKey key, TValue value, Action<TValue>? onExisting = null)
    {
        // The callback gets the old value while the map still holds it.
        if (map.TryGetValue(key, out var existing))
            onExisting?.Invoke(existing);

        map[key] = value;
        return map;
    }

    public static IEnumerable<KeyValuePair<TKey, TResult>> ValueSelect<TKey, TValue, TResult>(
        this IEnumerable<KeyValuePair<TKey, TValue>> map, Func<TValue, TResult> selector) =>
        map.Select(pair => KeyValuePair.Create(pair.Key, selector(pair.Value)));

    // These two are not extension methods, since they would collide with their namesakes in LINQ.
    public static Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> pairs)
        where TKey : notnull => new(pairs);

    /// <summary>
    /// Sorts by one random key per element, drawn on enumeration, so enumerating the result twice
    /// gives two orders.
    /// </summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> sequence) => sequence.OrderBy(_ => Randomizer.Next());
}
