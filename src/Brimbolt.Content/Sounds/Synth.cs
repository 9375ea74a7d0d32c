namespace Brimbolt.Content;

/// <summary>Tones, noise, filters and envelopes over mono samples. Times are seconds and pitches hertz.</summary>
internal static class Synth
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>Every envelope ends in a fade this long, so that no sound stops with a click.</summary>
    private const float Release = 0.02f;

    /// <summary>A tone whose pitch may glide. The wave is given the phase in radians, and the time.</summary>
    public static float[] Tone(float length, Func<float, float> pitch, Func<float, float, float>? wave = null)
    {
        var phase = 0.0;
        return Fill(length, time =>
        {
            phase = (phase + Math.Tau * pitch(time) / Rate) % Math.Tau;
            return wave?.Invoke((float)phase, time) ?? MathF.Sin((float)phase);
        });
    }

    /// <summary>Noise through a band filter whose centre may sweep; a higher sharpness is a narrower band.</summary>
    public static float[] Noise(float length, Func<float, float> centre, float sharpness = 1)
    {
        var random = new Random((int)centre(0));
        float low = 0, band = 0;
        return Fill(length, time =>
        {
            // A trapezoidal state-variable filter, which stays stable however fast the centre moves.
            var g = MathF.Tan(MathF.PI * centre(time) / Rate);
            var high = (random.NextSingle() * 2 - 1 - (1 / sharpness + g) * band - low) / (1 + g / sharpness + g * g);
            var passed = g * high + band;
            band = passed + g * high;
            low += 2 * g * passed;
            return passed;
        }).Peaking(1);
    }

    /// <summary>A pitch that slides from one value to another, fast at first.</summary>
    public static Func<float, float> Glide(float from, float to, float within) =>
        time => to + (from - to) * MathF.Exp(-3 * time / within);

    /// <summary>A pitch that climbs or falls by even musical steps.</summary>
    public static Func<float, float> Sweep(float from, float to, float over) =>
        time => from * MathF.Pow(to / from, Math.Min(1, time / over));

    public static Func<float, float> Wobbling(this Func<float, float> pitch, float rate, float depth) =>
        time => pitch(time) * (1 + depth * MathF.Sin(MathF.Tau * rate * time));

    extension(float[] samples)
    {
        /// <summary>Rises over the attack, then dies away by two thirds in every <paramref name="decay"/>.</summary>
        public float[] Struck(float decay, float attack = 0.003f) =>
            samples.Shaped(time => Math.Min(1, time / attack) * MathF.Exp(-time / decay));

        /// <summary>Swells to the middle and ebbs again.</summary>
        public float[] Swelling() => samples.Shaped(time => MathF.Pow(MathF.Sin(MathF.PI * time * Rate / samples.Length), 2));

        public float[] Shaped(Func<float, float> envelope)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= envelope((float)i / Rate) * Math.Min(1, (samples.Length - 1 - i) / (Release * Rate));
            }

            return samples;
        }

        public float[] Peaking(float level)
        {
            var gain = level / Math.Max(1e-6f, samples.Max(Math.Abs));
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= gain;
            }

            return samples;
        }
    }

    private static float[] Fill(float length, Func<float, float> sample)
    {
        var samples = new float[(int)(length * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = sample((float)i / Rate);
        }

        return samples;
    }
}
