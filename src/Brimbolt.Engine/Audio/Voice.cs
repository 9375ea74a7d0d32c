/*
 * Adds one clip's samples to the mixer's buffer, moving the level gradually towards its target.
 * The mixer calls MixInto under its lock, then drops the voice once IsOver is set. Volume and
 * IsStopped take effect at the next call.
 */
namespace Brimbolt.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(SoundClip clip, bool loops)
{
    /// <summary>A change of level takes some 20 ms, since a sudden one would click.</summary>
    private const float GainStep = 1 / (0.02f * SoundClip.SampleRate);

    private int position;
    private float? gain;

    public SoundClip Clip => clip;

    public bool Loops => loops;

    public float Volume { get; set; }

    public bool IsStopped { get; set; }

    public bool IsOver { get; private set; }

    public void MixInto(Span<float> buffer, float masterVolume)
    {
        if (clip.Samples is not { Length: > 0 } samples)
        {
            // Position stays put while samples are missing, so a late clip still starts from its
            // beginning.
            IsOver = IsStopped;
            return;
        }

        var target = IsStopped ? 0 : Volume * masterVolume;
        // The first mix starts at its target, without fading in.
        var level = gain ?? target;
        for (var i = 0; i < buffer.Length && position < samples.Length; i++)
        {
            level = Maths.MoveTowards(level, target, GainStep);
            buffer[i] += samples[position++] / SoundClip.FullScale * level;
            position = loops ? position % samples.Length : position;
        }

        gain = level;
        IsOver = position == samples.Length || (IsStopped && level == 0);
    }
}
