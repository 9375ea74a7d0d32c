namespace Brimbolt.Content;

/// <summary>How a sound is made. Its peak is what balances it against the others.</summary>
internal sealed record SoundRecipe(string Name, float Length, float Peak, Func<Tape, Tape> Record, bool Loops = false)
{
    public short[] Render() =>
        Array.ConvertAll(Record(new Tape(Length, Loops)).Finish(Peak), level => (short)MathF.Round(level * SoundClip.FullScale));
}
