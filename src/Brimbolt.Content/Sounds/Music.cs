/*
 * Writes the looping music as strings of notes and layers them on a tape, one function for each
 * track. Tracks pairs each function with a length in seconds, counted as bars of eight ticks. In
 * the strings a dot starts nothing, a dash holds the note before it, and a plus joins notes into a
 * chord. Accompany and Note turn the chord lists into such strings, one bar for each chord, so a
 * chord list must have as many chords as its track has bars.
 */
using static Brimbolt.Content.Instruments;

namespace Brimbolt.Content;

/// <summary>
/// The three tracks. Like the effects they keep to the white keys, so that nothing clashes. A tick is a quaver.
/// </summary>
internal static class Music
{
    /// <summary>
    /// A quaver is half a beat, so at 104 beats a minute it lasts 30 / 104, about 0.29 seconds.
    /// </summary>
    private const float HomeTick = 30f / 104;
    private const float RunTick = 30f / 138;
    private const float ContinueTick = 30f / 120;

    private const string HomeChords = "C Am F G C Am Dm G F G Em Am F Dm G G";

    /// <summary>
    /// Eight bars, or 64 ticks, which is why the answer enters at 64 * HomeTick and ends with the
    /// sixteenth bar.
    /// </summary>
    private const string HomeTune = """
        E5 . G5 E5 C5 . D5 E5 | A5 . G5 E5 C5 . . . | A4 . C5 F5 A5 . G5 F5 | D5 . G5 . D5 . . .
        E5 . G5 E5 C6 . B5 G5 | A5 . E5 C5 E5 . . . | F5 . E5 D5 A5 . F5 D5 | B4 . D5 . G5 . . .
        """;

    private const string HomeAnswer = """
        A5 - - G5 A5 - C6 - | B5 - - A5 G5 - D5 - | E5 - G5 - B5 - G5 - | A5 - - - E5 - . .
        F5 - - G5 A5 - C6 - | D6 - C6 - A5 - F5 - | G5 - - A5 G5 - F5 - | D5 - - - - . . .
        """;

    private const string RunChords = "C C F G C Am F G Am F C G Am F Dm G C C F G C Am G C";

    /// <summary>
    /// Six bars only: Run adds a different two-bar ending each time, first over F and G, then over
    /// G and C to close the loop.
    /// </summary>
    private const string RunTheme = """
        C5 . E5 G5 . E5 G5 A5 | G5 - E5 . C5 . D5 E5 | F5 . A5 C6 . A5 F5 A5 | G5 - D5 . B4 . D5 .
        C5 . E5 G5 . E5 G5 C6 | C6 - A5 . E5 . A5 B5 |
        """;

    private const string RunBridge = """
        E5 - - A5 - B5 C6 - | C6 - A5 - F5 - A5 - | G5 - - E5 - G5 C6 - | B5 - - - D5 - G5 -
        E5 - - A5 - B5 C6 - | D6 - C6 - A5 - C6 - | D6 - - A5 - F5 A5 - | B5 - D6 - G5 - . .
        """;

    /// <summary>
    /// The lengths come to about 36.9, 41.7 and 8 seconds. A change in the number of bars must be
    /// made here too, or the loop will cut the tune or leave a gap.
    /// </summary>
    public static IEnumerable<SoundRecipe> Tracks =>
    [
        new("LoopBackGroundMusic_0", 16 * 8 * HomeTick, 0.4f, Home, Loops: true),
        new("BackGroundMusic", 24 * 8 * RunTick, 0.4f, Run, Loops: true),
        new("Vorn_Respawn_sound", 4 * 8 * ContinueTick, 0.36f, Continue, Loops: true),
    ];

    /// <summary>
    /// Room comes after the tunes and chords but before the bass and beats, which keeps the low
    /// notes and drums dry. The beat patterns are 8, 16 and 2 ticks long, and all divide the
    /// track's 128.
    /// </summary>
    private static Tape Home(Tape tape) => tape
        .Play(Marimba, HomeTune, HomeTick, 0.8f)
        .Play(Flute, HomeAnswer, HomeTick, 0.42f, at: 64 * HomeTick)
        .Play(Pluck, Accompany(HomeChords, 4, ". . * . . * . *"), HomeTick, 0.13f)
        .Play(Pad, Accompany(HomeChords, 3, "* - - - - - - -"), HomeTick, 0.07f)
        .Room(0.22f)
        .Play(Bass, Accompany(HomeChords, 2, "1 - . 5 8 - 5 ."), HomeTick, 0.45f)
        .Beat(Thump(), "X...x...", HomeTick, 0.4f)
        .Beat(Wood(880), "..X...X...X..xX.", HomeTick, 0.2f)
        .Beat(Puff(7000, 0.022f, 1.5f), "xX", HomeTick, 0.09f);

    /// <summary>
    /// Theme, bridge and theme again take 64 ticks each, entering at 0, 64 and 128. The last beat
    /// runs at half a tick, so its four steps fill two quavers.
    /// </summary>
    private static Tape Run(Tape tape) => tape
        .Play(Pluck, RunTheme + "C6 . A5 F5 . A5 G5 F5 | D5 - G5 . G5 . . .", RunTick, 0.55f)
        .Play(Flute, RunBridge, RunTick, 0.42f, at: 64 * RunTick)
        .Play(Marimba, RunTheme + "D6 . B5 G5 . B5 D6 B5 | C6 - G5 . C6 . . .", RunTick, 0.75f, at: 128 * RunTick)
        .Play(Horn, Accompany(RunChords, 4, ". * . . . * . ."), RunTick, 0.09f)
        .Play(Marimba, Accompany(RunChords, 4, "1 . 5 8 . . 5 3"), RunTick, 0.17f)
        .Room(0.16f)
        .Play(Bass, Accompany(RunChords, 2, "1 . 8 1 . 1 5 8"), RunTick, 0.48f)
        .Beat(Thump(), "X..xX...", RunTick, 0.6f)
        .Beat(Puff(1900, 0.045f), "..X...X...X...X...X...X...X..xXx", RunTick, 0.34f)
        .Beat(Puff(8000, 0.016f, 1.5f), "x.Xx", RunTick / 2, 0.12f);

    private static Tape Continue(Tape tape) => tape
        .Play(Pluck, Accompany("Am Am F Em", 4, "1 5 8 5 1 5 8 5"), ContinueTick, 0.3f)
        .Play(Bell, "E5 . . . . . F5 . | E5 . . . . . . . | A5 . . . . . B5 . | B5 . . . E6 . . .", ContinueTick, 0.3f)
        .Room()
        .Play(Bass, Accompany("Am Am F Em", 2, "1 1 . . 1 1 . ."), ContinueTick, 0.5f)
        .Beat(Thump(110, 45), "Xx..", ContinueTick, 0.6f)
        .Beat(Wood(1320), "X.x.", ContinueTick, 0.3f);

    /// <summary>Spells a figure out over each chord: 1, 3, 5 and 8 are its notes, and "*" is the triad.</summary>
    private static string Accompany(string chords, int octave, string figure) =>
        string.Join(' ', chords.Split(' ').SelectMany(chord => figure.Split(' ').Select(tick => tick switch
        {
            "." or "-" => tick,
            "*" => $"{Note(chord, octave, 1)}+{Note(chord, octave, 3)}+{Note(chord, octave, 5)}",
            _ => Note(chord, octave, tick[0] - '0'),
        })));

    /// <summary>
    /// Counts white keys upwards from C0, so a degree is simply a number of steps. Am in octave 4
    /// has root 5 and drops to octave 3: 7 * 3 + 5 = 26, which is A3, and degrees 3 and 5 give 28
    /// and 30, C4 and E4.
    /// </summary>
    private static string Note(string chord, int octave, int degree)
    {
        // Starts at C because octave numbers change there: B4 is 34 and C5 is 35.
        const string Letters = "CDEFGAB";
        // Only the letter counts. The m of Am is ignored, as the white keys alone make that triad
        // minor.
        var root = Letters.IndexOf(chord[0]);
        // The upper chords are voiced an octave down, which keeps every chord near the same height.
        var index = 7 * (root > 4 ? octave - 1 : octave) + root + degree - 1;
        return $"{Letters[index % 7]}{index / 7}";
    }
}
