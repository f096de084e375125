namespace PocketToys.Engine.Hosting;

/// <summary>The global random generator. Frame thread only.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static Random generator = new();

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>A uniform number with both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * generator.Next(Steps + 1) / Steps;

    /// <summary>A uniform whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => generator.Next(min, limit);
}
