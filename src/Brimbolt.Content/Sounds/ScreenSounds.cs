/*
 * Lists the sounds of the menus, chests, prize wheel, results, league and level map as recipes,
 * each with a name, a length in seconds, a peak level and a function that draws on a tape.
 * Families of sounds share a helper: Card, Landing and Lid lay down a common start to which each
 * variant brings its own notes, and Fanfare builds the larger celebrations whole. A change to a
 * helper is therefore heard in its whole family, and must still fit the shortest recipe that uses
 * it.
 */
using static Brimbolt.Content.Instruments;
using static Brimbolt.Content.Synth;

namespace Brimbolt.Content;

/// <summary>The effects of the screens between runs.</summary>
internal static class ScreenSounds
{
    /// <summary>
    /// Several starts are timed against the sound before them and must move with it. In
    /// libaoshousuo_sound the pop comes at 0.25, just as the slide ends, and in chest_sound the
    /// thump and wood land at 0.33, shortly before the 0.35 second slide is over. The two cloud
    /// sounds, yunju and yunsan, are sweeps in opposite directions. Landing serves as the wooden
    /// chest's recipe as it stands, while the iron and golden chests add quiet bells to it.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        // Buttons, tabs and swipes.
        new("anniu", 0.16f, 0.32f, tape => tape.Add(Pop(784)).Add(Wood(523), 0.4f)),
        new("Vorn_button_2", 0.2f, 0.3f, tape => tape.Add(Pop(523)).Add(Pop(784), 0.6f, 0.05f)),
        new("caidan_swipe_09", 0.24f, 0.2f, tape => tape.Add(Whoosh(700, 2600, 0.22f))),
        new("sliderSelectRole", 0.32f, 0.26f, tape => tape.Add(Whoosh(900, 2400, 0.18f), 0.7f).Add(Pop(659), 1, 0.14f)),
        new("target_01_sound", 0.14f, 0.22f, tape => tape.Add(Wood(784)).Add(Puff(3000, 0.015f), 0.3f)),
        new("unLockFail", 0.45f, 0.34f, tape => tape.Play(Pluck, "E3+E4 C3+C4", 0.13f)),

        // Stars, diamonds and cards.
        new("get_jinbi_04", 0.9f, 0.34f, tape => tape.Play(Bell, "C6 G6 E6 C7 G6 E7", 0.045f)),
        new("goumai_baoshi_02", 1, 0.32f,
            tape => tape.Play(Bell, "A6 E7 C7 A7", 0.05f).Add(Whoosh(5000, 9000, 0.4f), 0.3f).Room()),
        new("tap_gems_02_sound", 0.6f, 0.26f, tape => tape.Play(Bell, "A6+E7", 0.1f).Add(Pop(880), 0.6f)),
        new("get_sound_card_comon_01", 0.8f, 0.36f, tape => Card(tape, Marimba, "C5 E5 A5")),
        new("get_sound_card_gold_01", 0.9f, 0.36f, tape => Card(tape, Bell, "C6 E6 G6")),
        new("get_sound_card_gems_01", 0.9f, 0.36f, tape => Card(tape, Bell, "E6 A6 E7")),
        new("libaoshousuo_sound", 0.45f, 0.32f, tape => tape.Add(Slide(1047, 392, 0.25f), 0.6f).Add(Pop(1047), 1, 0.25f)),

        // Chests.
        new("chest_sound", 0.8f, 0.42f,
            tape => tape.Add(Slide(1047, 330, 0.35f), 0.3f).Add(Thump(), 1, 0.33f).Add(Wood(294), 0.7f, 0.33f)),
        new("unlock_box", 0.75f, 0.36f,
            tape => tape.Add(Wood(1047)).Add(Wood(698), 1, 0.07f).Play(Bell, "G5", 0.1f, 0.5f, 0.15f)),
        new("wooden_chest_land_01_sound", 0.45f, 0.45f, Landing),
        new("iron_chest_land_01_sound", 0.7f, 0.45f, tape => Landing(tape).Play(Bell, "D4+A4", 0.1f, 0.2f)),
        new("golden_chest_land_01_sound", 0.8f, 0.45f, tape => Landing(tape).Play(Bell, "C5+G5 E6", 0.07f, 0.2f)),
        new("wooden_chest_open_01_sound", 1, 0.42f, tape => Lid(tape).Play(Marimba, "C5 E5 G5", 0.07f, at: 0.22f)),
        new("iron_chest_open_01_sound", 1.2f, 0.42f, tape => Lid(tape).Play(Bell, "C5 G5 C6 E6", 0.07f, at: 0.22f)),
        new("gold_chest_open_01_sound", 1.5f, 0.45f,
            tape => Lid(tape).Play(Bell, "C5 E5 G5 C6 E6 G6 C7", 0.06f, at: 0.22f).Room()),

        // The prize wheel.
        new("kaishi", 0.6f, 0.34f, tape => tape.Add(Whoosh(300, 2600, 0.5f)).Play(Pluck, "C4 G4 C5", 0.08f, 0.6f)),
        new("guocheng", 0.1f, 0.15f, tape => tape.Add(Wood(1175)).Add(Puff(3500, 0.006f), 0.4f)),
        new("JieShu1", 1.1f, 0.4f, tape => tape.Play(Bell, "G5 C6 E6+G6", 0.1f).Room()),
        new("JieShu2", 1.5f, 0.45f, tape => Fanfare(tape, "E5 G5 C6+G5 - - -", "E6 G6 C7 E7")),

        // Results and roles.
        new("Vorn_Report_sound", 1.3f, 0.36f, tape => tape.Play(Marimba, "A5 G5 E5 . D5 . C5+G4", 0.1f).Room()),
        new("NewBestWave_sound", 2, 0.48f,
            tape => Fanfare(tape, "C5 . C5 C5 F5+C5 - A5+F5 - C6+G5+E5 - - - - -", "C6 E6 G6 C7 E7")),
        new("Newbestgaizhang_sound", 0.45f, 0.5f, tape => tape.Add(Thump(230, 60, 0.06f)).Add(Puff(1100, 0.03f), 0.8f)),
        new("Vorn_JieSuo_Role", 1.9f, 0.48f, tape => Fanfare(tape, "G4 C5 E5 G5 - E5 G5 C6+E5 - - - -", "G6 C7 E7 G7")),
        new("legendary_arena_jingle_01_sound", 1.5f, 0.45f, tape => Fanfare(tape, "F5+A4 G5+B4 C6+E5 - - -", "C6 G6 C7")),
        new("legendary_available_01_sound", 0.9f, 0.36f,
            tape => tape.Add(Slide(392, 784, 0.16f), 0.6f).Play(Bell, "C6 G6", 0.08f, at: 0.12f)),
        new("legendary_available_02_sound", 0.8f, 0.36f,
            tape => tape.Add(Pop(659)).Play(Marimba, "E5+G5 G5+C6", 0.1f, 0.6f, 0.04f)),

        // The league.
        new("LeagueMatchshengji", 1.7f, 0.45f, tape => Fanfare(tape, "C5 D5 E5 G5 - C6+E5 - - - -", "E6 G6 C7")),
        new("LeagueMatchbaoji", 1.1f, 0.36f, tape => tape.Play(Horn, "E5+C5 . E5+C5 G5+C5 - - -", 0.1f).Room()),
        new("LeagueMatchjiangji", 1.3f, 0.36f, tape => tape.Play(Flute, "E5 - D5 - C5 - A4 - - -", 0.1f).Room()),
        new("zhisheng_sound", 1.6f, 0.45f,
            tape => Fanfare(tape.Add(Whoosh(400, 5000, 0.5f)), ". . . G5 C6+E5 - - - -", "G6 C7 E7")),

        // The level map: lamps, and the clouds between two sections.
        new("Level_Point_Light", 0.5f, 0.24f, tape => tape.Play(Marimba, "G5", 0.1f).Add(Pop(1568), 0.3f)),
        new("Level_PointEnd_Light", 0.9f, 0.32f, tape => tape.Play(Bell, "G5 C6+E6", 0.08f)),
        new("yunju", 0.9f, 0.26f, tape => tape.Add(Whoosh(1800, 380, 0.9f))),
        new("yunsan", 0.9f, 0.26f, tape => tape.Add(Whoosh(380, 2200, 0.9f))),
        new("kaiqizhong", 1.8f, 0.3f, tape => tape.Play(Marimba, "C5 E5 G5 D5 F5 A5 E5 G5 B5 G5 B5 D6", 0.1f).Room()),
        new("kaiqiok", 1.5f, 0.42f, tape => Fanfare(tape, "G5 C6+E5+G5 - - - -", "C6 E6 G6 C7")),
    ];

    /// <summary>
    /// The notes begin at 0.08, while the 0.14 second whoosh is still sounding, so the card seems
    /// to turn into its tune. Three notes start at 0.08, 0.135 and 0.19.
    /// </summary>
    private static Tape Card(Tape tape, Instrument instrument, string notes) =>
        tape.Add(Whoosh(1200, 4000, 0.14f), 0.7f).Play(instrument, notes, 0.055f, at: 0.08f);

    /// <summary>
    /// The second, softer wood at 0.13 is the small bounce after the fall. The thump is the longest
    /// part at 0.08 * 5 = 0.4 seconds, which just fits the wooden chest's 0.45.
    /// </summary>
    private static Tape Landing(Tape tape) => tape.Add(Thump()).Add(Wood(262), 0.7f).Add(Wood(330), 0.3f, 0.13f);

    /// <summary>
    /// A knock, then a creak: noise rising from 500 to 1100 with a fast wobble. Whoosh would not do
    /// here, as it has no wobble and a fixed sharpness of 2.5 where the creak needs 9. The creak
    /// lasts 0.24 seconds, and the chests start their notes at 0.22 to overlap its end.
    /// </summary>
    private static Tape Lid(Tape tape) =>
        tape.Add(Wood(440)).Add(Noise(0.24f, Sweep(500, 1100, 0.24f).Wobbling(40, 0.15f), 9).Swelling(), 0.6f);

    /// <summary>Horns, and a sparkle of bells over their last chord.</summary>
    private static Tape Fanfare(Tape tape, string horns, string bells)
    {
        // Serves both the horns and the search for their last chord, so the tempo can change
        // without the bells falling out of step.
        const float Tick = 0.095f;
        // Finds the last tick that is not a held one. In "E5 G5 C6+G5 - - -" that is index 2, or
        // 0.19 seconds. A dot would count as a chord, so the horns must end in dashes, and rests
        // at the front count as time: zhisheng_sound has its chord at index 4, or 0.38. There must
        // be at least one note, since an index of -1 would give a negative start.
        var lastChord = Array.FindLastIndex(horns.Split(' '), tick => tick != "-") * Tick;
        // The bells run at a quicker tick of 0.06 to sparkle over the held chord, and the thump
        // marks its start. Room comes last so that it covers all three, and whatever the caller
        // put on the tape before.
        return tape.Play(Horn, horns, Tick, 0.55f).Play(Bell, bells, 0.06f, 0.4f, lastChord).Add(Thump(), 0.6f, lastChord).Room();
    }
}
