using static System.MathF;
using static Brimbolt.Content.Synth;

namespace Brimbolt.Content;

/// <summary>Makes one note of a pitch, held for a time. It may ring on for longer.</summary>
internal delegate float[] Instrument(float pitch, float held);

/// <summary>The toy band that plays both the music and the effects, and its kit of noises.</summary>
internal static class Instruments
{
    public static float[] Marimba(float pitch, float held) =>
        Tone(0.55f, _ => pitch, (phase, time) => Sin(phase) + 0.4f * Sin(4 * phase) * Exp(-time * 38)).Struck(0.14f);

    public static float[] Bell(float pitch, float held) =>
        Tone(0.8f, _ => pitch, (phase, time) => Sin(phase + 1.1f * Exp(-time * 9) * Sin(3 * phase))).Struck(0.2f);

    public static float[] Pluck(float pitch, float held) =>
        Tone(held + 0.16f, _ => pitch, (phase, time) => Sin(phase + 1.7f * Exp(-time * 14) * Sin(phase))).Struck(0.13f);

    public static float[] Flute(float pitch, float held) =>
        Tone(held + 0.05f, Vibrato(pitch), (phase, _) => 0.8f * Sin(phase) + 0.2f * Sin(2 * phase) + 0.08f * Sin(3 * phase))
            .Struck(decay: 0.9f, attack: 0.03f);

    public static float[] Horn(float pitch, float held) =>
        Tone(held + 0.05f, Vibrato(pitch), (phase, time) => Sin(phase + Min(1.9f, 0.5f + time * 30) * Sin(phase)))
            .Struck(decay: 0.6f, attack: 0.018f);

    public static float[] Bass(float pitch, float held) =>
        Tone(held + 0.03f, _ => pitch, (phase, time) => Sin(phase + (0.6f + Exp(-time * 16)) * Sin(phase))).Struck(0.3f, 0.006f);

    public static float[] Pad(float pitch, float held) =>
        Tone(held + 0.3f, Vibrato(pitch), (phase, _) => Sin(phase + 0.5f * Sin(2 * phase))).Swelling();

    /// <summary>A low, falling knock: the kick drum, and the weight in a shot or a landing.</summary>
    public static float[] Thump(float from = 150, float to = 48, float decay = 0.08f) =>
        Tone(decay * 5, Glide(from, to, 0.08f), (phase, _) => Tanh(1.8f * Sin(phase))).Struck(decay, 0.002f);

    /// <summary>A rising bubble of sound, as from a cork.</summary>
    public static float[] Pop(float pitch) => Tone(0.13f, Glide(pitch / 2.2f, pitch, 0.035f)).Struck(0.03f, 0.002f);

    public static float[] Wood(float pitch) =>
        Tone(0.1f, _ => pitch, (phase, time) => Sin(phase + 1.5f * Exp(-time * 150) * Sin(2 * phase))).Struck(0.018f, 0.001f);

    /// <summary>A burst of air about a pitch: snares, shakers, splinters and leaves.</summary>
    public static float[] Puff(float centre, float decay, float sharpness = 1) =>
        Noise(decay * 5 + 0.02f, _ => centre, sharpness).Struck(decay, 0.002f);

    public static float[] Whoosh(float from, float to, float length) => Noise(length, Sweep(from, to, length), 2.5f).Swelling();

    /// <summary>A slide whistle.</summary>
    public static float[] Slide(float from, float to, float length, float wobble = 0.01f) =>
        Tone(length, Sweep(from, to, length).Wobbling(13, wobble), (phase, _) => Sin(phase + 0.4f * Sin(phase)))
            .Struck(length / 1.6f, 0.012f);

    private static Func<float, float> Vibrato(float pitch) =>
        time => pitch * (1 + Min(0.005f, time * 0.02f) * Sin(Tau * 5.5f * time));
}
