namespace Brimbolt.Engine;

/// <summary>The sound of the current runtime as a whole.</summary>
public static class Audio
{
    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float Volume
    {
        get => Runtime.Current.Get<Mixer>().Volume;
        set => Runtime.Current.Get<Mixer>().Volume = Maths.Clamp01(value);
    }
}

/// <summary>Sums all that plays. The game adds voices on its thread, and the sound device reads on its own.</summary>
public sealed class Mixer
{
    /// <summary>Below this level the limiter leaves the sound alone.</summary>
    private const float Knee = 0.7f;

    private const float Ceiling = 0.98f;

    /// <summary>Bounds the list while nothing reads, as when the device has stalled.</summary>
    private const int MostVoices = 48;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>Raised, on the game's thread, whenever a clip starts.</summary>
    public event Action<SoundClip>? Started;

    public float Volume { get; set; } = 1;

    /// <summary>Set by the host once a device reads. Until then nothing is made or mixed.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Fills a buffer with the next mono samples, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.MixInto(buffer, Volume);
            }

            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in buffer)
        {
            if (Math.Abs(sample) - Knee is > 0 and var excess)
            {
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
            }
        }
    }

    internal void Add(Voice voice)
    {
        Started?.Invoke(voice.Clip);
        lock (gate)
        {
            if (HasOutput && (voice.Loops || voices.Count < MostVoices))
            {
                voices.Add(voice);
            }
        }
    }
}
