namespace Brimbolt.Engine;

/// <summary>A range from which each particle draws its own value. Written <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>Chance for what is only seen, kept apart from <see cref="Rng"/> so that no effect can change a game.</summary>
internal sealed class ParticleChance
{
    private readonly Random random = new(Runtime.Current.Options.Seed);

    public float In(Between range) => range.Min + (range.Max - range.Min) * random.NextSingle();

    public int Below(int count) => random.Next(count);
}
