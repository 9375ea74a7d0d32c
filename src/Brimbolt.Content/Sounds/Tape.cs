namespace Brimbolt.Content;

/// <summary>
/// A stretch of silence that sounds are laid onto. On a loop, whatever runs over the end rings on at the start.
/// </summary>
internal sealed class Tape(float length, bool loops = false)
{
    private const string Scale = "C.D.EF.G.A.B";

    private readonly float[] samples = new float[(int)(length * Synth.Rate)];

    public Tape Add(float[] sound, float gain = 1, float at = 0)
    {
        var start = (int)(at * Synth.Rate);
        for (var i = 0; i < sound.Length && (loops || start + i < samples.Length); i++)
        {
            samples[(start + i) % samples.Length] += sound[i] * gain;
        }

        return this;
    }

    /// <summary>
    /// Plays a line of ticks, parted by blanks: "E5" or "F#4" is a note, "C4+E4" a chord, "-" holds the note before and
    /// "." rests. Bar lines ("|") are for the reader.
    /// </summary>
    public Tape Play(Instrument instrument, string line, float tick, float gain = 1, float at = 0)
    {
        var ticks = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        Dictionary<(string Note, int Ticks), float[]> played = [];
        for (var i = 0; i < ticks.Length; i++)
        {
            var held = 1 + ticks.Skip(i + 1).TakeWhile(next => next == "-").Count();
            foreach (var note in ticks[i] is "." or "-" ? [] : ticks[i].Split('+'))
            {
                if (!played.TryGetValue((note, held), out var sound))
                {
                    played[(note, held)] = sound = instrument(PitchOf(note), held * tick * 0.92f);
                }

                Add(sound, gain, at + i * tick);
            }
        }

        return this;
    }

    /// <summary>Repeats a rhythm to the end of the tape: "X" is a beat, "x" a softer one and "." none.</summary>
    public Tape Beat(float[] sound, string rhythm, float tick, float gain = 1)
    {
        for (var i = 0; (i + 0.5f) * tick < length; i++)
        {
            if (rhythm[i % rhythm.Length] is not '.' and var beat)
            {
                Add(sound, beat == 'X' ? gain : gain / 2, i * tick);
            }
        }

        return this;
    }

    /// <summary>Puts a small room around all that is on the tape so far.</summary>
    public Tape Room(float amount = 0.2f)
    {
        float[] dry = [.. samples];
        foreach (var delay in (ReadOnlySpan<float>)[0.037f, 0.071f, 0.113f, 0.173f, 0.241f])
        {
            Add(dry, amount * MathF.Exp(-delay * 5), delay);
        }

        return this;
    }

    /// <summary>The finished sound, its loudest sample at <paramref name="peak"/>.</summary>
    public float[] Finish(float peak) => (loops ? samples : samples.Shaped(_ => 1)).Peaking(peak);

    private static float PitchOf(string note)
    {
        var semitone = Scale.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }
}
