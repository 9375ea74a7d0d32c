namespace Brimbolt.Engine;

/// <summary>Plays one clip at a time.</summary>
public sealed class SoundSource : Component
{
    [Transient]
    private Voice? voice;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>From 0 to 1; more counts as 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            voice = new Voice(Clip, Loops) { Volume = Volume };
            Runtime.Current.Get<Mixer>().Add(voice);
        }
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    protected override void OnDisable()
    {
        // An effect rings out: game time, by which its owner removes it, may run ahead of the sound device.
        if (Loops)
        {
            Stop();
        }
    }
}
