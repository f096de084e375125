namespace VorlanSDK._Scripts;

/// <summary>Draws an index with a probability proportional to its weight. Making a bag reseeds the global generator.</summary>
public sealed class RandomMagicBag
{
    private readonly float[] _weights;
    private readonly float[] _cumulativeWeights;
    private readonly float _totalWeight;

    public RandomMagicBag(float[] weights)
    {
        Rng.Seed(unchecked((int)new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds()));
        _weights = weights;
        _cumulativeWeights = new float[weights.Length];
        for (int i = 0; i < weights.Length; i++)
            _cumulativeWeights[i] = _totalWeight += weights[i];
    }

    /// <summary>A drawn index, or -1 when there are no weights.</summary>
    public int Take()
    {
        float draw = Rng.Range(0, _totalWeight);
        var (low, high) = (0, _weights.Length - 1);
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (draw > _cumulativeWeights[middle])
                low = middle + 1;
            else if (draw >= (middle == 0 ? 0 : _cumulativeWeights[middle - 1]))
                return middle;
            else
                high = middle;
        }

        return _weights.Length - 1;
    }
}

/// <summary>A bag over a list of items, each weighed by a function.</summary>
public sealed class MagicBag<T>(IEnumerable<T> items, Func<T, float> weightOf)
{
    private readonly RandomMagicBag _bag = new([.. items.Select(weightOf)]);

    public int Take() => _bag.Take();
}
