/*
 * Lists the sounds heard during a run, each as a recipe with a name, a length in seconds, a peak
 * level and a function that draws it on a tape. The functions layer notes and noises from
 * Instruments and Synth, and Shot, Bonk and Splinters hold the mixes that are used with varying
 * pitches. Nothing is drawn when the list is read, only when a recipe's function is called with a
 * tape.
 */
using static Brimbolt.Content.Instruments;
using static Brimbolt.Content.Synth;

namespace Brimbolt.Content;

/// <summary>The effects of a run. Shots and smashes peak high because the game plays them at a third of their level.</summary>
internal static class RunSounds
{
    /// <summary>
    /// After the sound itself, Add takes a gain and then a start in seconds; Play takes its notes,
    /// the seconds per tick, and then the same two. Starts that must meet are worked out by hand:
    /// in JiangJin the full horn chord is tick 6 of 0.09 seconds, so the bells, thump and puff all
    /// enter at 0.54. Change that tick and the three starts must follow.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        new("CannonLaunch1", 0.5f, 0.95f, tape => Shot(tape, 196)),
        new("CannonLaunch2", 0.5f, 0.95f, tape => Shot(tape, 220)),
        new("CannonLaunch3", 0.5f, 0.95f, tape => Shot(tape, 262)),
        new("cannon_catch", 0.22f, 0.45f,
            tape => tape.Add(Pop(659)).Add(Thump(200, 110, 0.03f), 0.5f).Add(Puff(2400, 0.008f), 0.3f)),
        new("fuse_tick", 0.12f, 0.26f, tape => tape.Add(Wood(1568)).Add(Puff(6000, 0.015f), 0.25f)),
        new("zidongkai", 0.45f, 0.32f, tape => tape.Add(Slide(262, 1047, 0.35f, 0.03f)).Add(Whoosh(600, 3600, 0.4f), 0.6f)),
        new("Jelly_mixdown_sound", 0.42f, 0.4f, tape => tape
            .Add(Tone(0.4f, Glide(147, 392, 0.14f).Wobbling(19, 0.12f)).Struck(0.11f)).Add(Pop(523), 0.4f)),
        new("rocket_roar", 1.3f, 0.4f, tape => tape
            .Add(Noise(1.3f, Sweep(180, 1300, 1)).Struck(0.6f, 0.12f)).Add(Slide(98, 392, 1.1f), 0.3f)),
        new("switch_click", 0.5f, 0.36f, tape => tape.Add(Wood(587)).Play(Pluck, "G4 D5", 0.07f, 0.7f, at: 0.04f)),

        // Pickups and buffs.
        new("jinbi1", 0.55f, 0.28f, tape => tape.Play(Bell, "G6 C7", 0.06f).Add(Puff(9000, 0.03f, 2), 0.12f)),
        new("shiqu", 1.1f, 0.42f, tape => tape.Play(Bell, "C6 E6 G6 C7 E7", 0.055f).Add(Pop(784)).Room()),
        new("daoju_Jump", 0.5f, 0.4f, tape => tape.Add(Slide(196, 1175, 0.4f, 0.06f)).Add(Thump(200, 90, 0.04f), 0.6f)),
        new("daoju_Safe_On", 0.7f, 0.34f, tape => tape.Play(Marimba, "C5+G5 E5+C6", 0.09f).Add(Whoosh(3000, 7000, 0.3f), 0.3f)),
        new("daoju_Safe_Emission", 0.55f, 0.22f, tape => tape.Play(Bell, "E6 A6", 0.04f).Add(Whoosh(2000, 6000, 0.25f), 0.8f)),
        new("daoju_Shield_On", 1, 0.38f,
            tape => tape.Add(Slide(262, 523, 0.3f, 0.04f)).Play(Bell, "C6+G6", 0.1f, 0.5f, 0.2f).Room()),
        new("daoju_Shield_Off", 0.55f, 0.34f, tape => tape.Add(Pop(1047)).Add(Slide(784, 262, 0.4f, 0.04f), 0.6f, 0.04f)),
        new("daoju_Slow_On", 1.1f, 0.36f,
            tape => tape.Add(Slide(880, 165, 0.95f)).Play(Marimba, "E6 . C6 . . A5", 0.1f, 0.6f).Room()),

        // What breaks in each place: planks, leaves, glass and tin.
        new("muxiangsui2_sound", 0.55f, 0.9f,
            tape => Splinters(tape.Add(Thump(220, 90, 0.04f)).Add(Puff(1300, 0.06f)), 392, 587, 330, 494)),
        new("shuye", 0.6f, 0.9f, tape => tape
            .Add(Thump(180, 100, 0.03f), 0.7f).Add(Puff(3200, 0.1f, 0.8f)).Beat(Puff(5200, 0.02f), ".XxX.x.x....", 0.045f, 0.6f)),
        new("citycrash_sound", 0.8f, 0.9f, tape => tape
            .Add(Thump(200, 80, 0.04f)).Add(Puff(4200, 0.07f), 0.8f).Play(Bell, "B6 F6 E7 A6", 0.035f, 0.3f)),

        // Endings.
        new("die", 0.9f, 0.5f, tape => Bonk(tape, 784)),
        new("SiWang_Judy_01", 0.9f, 0.5f, tape => Bonk(tape, 1175)),
        new("SiWang_Marmot_01", 0.9f, 0.5f, tape => Bonk(tape, 440)),
        new("Fail", 1.6f, 0.42f, tape => tape.Play(Horn, "G4 - F4 - E4 - D4 - - - -", 0.11f).Room()),
        new("JiangJin", 1.7f, 0.5f, tape => tape
            .Play(Horn, "G4 C5 E5 G5+E5 - E5 C6+G5+E5 - - - - -", 0.09f, 0.6f).Play(Bell, "C6 E6 G6 C7", 0.06f, 0.5f, at: 0.54f)
            .Add(Thump(), 0.9f, 0.54f).Add(Puff(7000, 0.2f), 0.3f, 0.54f).Room()),
    ];

    /// <summary>
    /// Thump and noise both scale with the pitch, so the three cannons differ in height but not in
    /// character. At 196 the thump falls from 294 to 65 and the noise from 2744 to 490. They last
    /// 0.425 and 0.45 seconds, inside the recipe's 0.5.
    /// </summary>
    private static Tape Shot(Tape tape, float pitch) => tape
        .Add(Thump(pitch * 1.5f, pitch / 3, 0.085f))
        .Add(Noise(0.45f, Glide(pitch * 14, pitch * 2.5f, 0.3f)).Struck(0.09f), 0.9f);

    /// <summary>
    /// The slide falls to a third of the voice, the pitch the wood has just knocked: 784 ends at
    /// 261. It starts at 0.08 and lasts 0.75, so it is over at 0.83 of the recipe's 0.9 seconds.
    /// </summary>
    private static Tape Bonk(Tape tape, float voice) =>
        tape.Add(Wood(voice / 3)).Add(Thump(190, 70, 0.05f)).Add(Slide(voice, voice / 3, 0.75f, 0.035f), 0.55f, 0.08f);

    /// <summary>
    /// The order of the pitches matters, as the first is the loudest and earliest. With no pitches
    /// the tape comes back as it was.
    /// </summary>
    private static Tape Splinters(Tape tape, params float[] pitches)
    {
        foreach (var (index, pitch) in pitches.Index())
        {
            // Four pitches get gains of 0.7, 0.5, 0.39 and 0.32, at 0.03, 0.095, 0.16 and 0.225
            // seconds, like pieces scattering. The result of Add is dropped, so this relies on Add
            // drawing on the tape itself.
            tape.Add(Wood(pitch), 0.7f / (1 + index * 0.4f), 0.03f + index * 0.065f);
        }

        return tape;
    }
}
