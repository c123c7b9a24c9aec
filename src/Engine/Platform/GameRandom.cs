namespace Engine.Platform;

/// <summary>The host's shared, seedable random generator.</summary>
public sealed class GameRandom
{
    private Random random;

    public GameRandom(int? seed) => random = seed is { } s ? new Random(s) : new Random();

    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>Uniform integer in [minInclusive, maxExclusive).</summary>
    public int Range(int minInclusive, int maxExclusive) => maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    /// <summary>Uniform float in [minInclusive, maxInclusive].</summary>
    public float Range(float minInclusive, float maxInclusive) => minInclusive + (float)random.NextDouble() * (maxInclusive - minInclusive);

    /// <summary>Uniform float in [0, 1).</summary>
    public float Value => (float)random.NextDouble();
}
