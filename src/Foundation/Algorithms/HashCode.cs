/*
 * Folds items into one int, multiplying the hash so far by 33 and XORing in the next item's, so
 * order matters; a null item counts as 0.
 */
namespace VorlanUtils;

/// <summary>Combines hash codes in a chain: <c>HashCode.Of(a).And(b)</c>.</summary>
public readonly struct HashCode(int value)
{
    private readonly int value = value;

    public static implicit operator int(HashCode hash) => hash.value;

    public static HashCode Of<T>(T item) => new(GetHashCode(item));

    public static int GetHashCode<T>(T item) => item?.GetHashCode() ?? 0;

    public static int CombineHashCodes(int h1, int h2) => unchecked(h1 * 33) ^ h2;

    public HashCode And<T>(T item) => new(CombineHashCodes(value, GetHashCode(item)));
}
