namespace Brimbolt.Engine;

/// <summary>A mono sound whose length is known at once, and whose samples are made in the background when asked for.</summary>
public sealed class SoundClip(string name, float length, Func<ReadOnlyMemory<short>> render)
{
    public const int SampleRate = 44100;

    /// <summary>The sample that stands for the loudest level.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<Task<ReadOnlyMemory<short>>> rendering = new(() => Task.Run(render));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Empty until they are made; asking starts the making.</summary>
    internal ReadOnlySpan<short> Samples => rendering.Value is { IsCompletedSuccessfully: true } done ? done.Result.Span : [];

    /// <summary>Starts making the samples, if nothing has yet.</summary>
    public Task<ReadOnlyMemory<short>> Prepare() => rendering.Value;
}
