namespace Brimbolt.Engine;

/// <summary>A mono sound whose length is known at once, and whose samples are made in the background when asked for.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(render));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Null until they are made; asking starts the making.</summary>
    internal float[]? Samples => rendering.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Starts making the samples, if nothing has yet.</summary>
    public Task<float[]> Prepare() => rendering.Value;
}
