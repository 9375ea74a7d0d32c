/*
 * Checks the game's sounds as data, without a speaker: the level and ends of each clip, the
 * preference for a recording over a recipe, and the mixer's output when many sources play
 * together.
 */
namespace Brimbolt.Tests;

public sealed class SoundTests
{
    [Fact]
    public async Task Every_sound_is_audible_and_neither_clips_nor_clicks()
    {
        foreach (var clip in GameSetup.Sounds.Clips)
        {
            var samples = Array.ConvertAll((await clip.Prepare()).ToArray(), sample => sample / SoundClip.FullScale);
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.96f);
            // The last sample is compared with the first because a looped clip runs from one into
            // the other: 0.01 and -0.01 pass, 0.02 and -0.02 don't.
            Assert.True(Math.Abs(samples[0] - samples[^1]) < 0.03f, $"{clip.Name} jumps between its end and its start.");
        }
    }

    [Fact]
    public async Task A_recorded_sound_is_played_in_place_of_its_recipe()
    {
        // Beside the tests, since not every system can delete a file that is mapped.
        var path = Path.Combine(AppContext.BaseDirectory, "recorded-sounds");
        var (folder, name) = (new SoundFolder(path), GameSetup.Sounds.Clips.First().Name);
        folder.Write(name, [1, -2, short.MaxValue]);

        var samples = await new SoundBank(folder).Clips.Single(clip => clip.Name == name).Prepare();

        Assert.Equal([1, -2, short.MaxValue], samples.ToArray());
        Assert.Null(folder.Read("unrecorded"));
    }

    [Fact]
    public async Task Many_sounds_at_once_stay_below_full_scale_and_volume_zero_is_silence()
    {
        // 30000 is about 0.92 of a short's range, so six of these would add up to about 5.5 if the
        // mixer didn't hold them down.
        var loud = new SoundClip("loud", 1, () => Enumerable.Repeat((short)30000, SoundClip.SampleRate).ToArray());
        await loud.Prepare();
        using var stage = new Stage();
        var mixer = stage.Runtime.Get<Mixer>();
        mixer.HasOutput = true;
        var buffer = new float[2048];
        for (var i = 0; i < 6; i++)
        {
            Node.Spawn("source").Add(new SoundSource { Clip = loud }).Play();
        }

        mixer.Read(buffer);
        Assert.InRange(buffer.Max(), 0.9f, 0.99f);

        Audio.Volume = 0;
        // Only the second read is judged, as each overwrites the buffer; the first may still carry
        // the change from the old volume.
        mixer.Read(buffer);
        mixer.Read(buffer);
        Assert.Equal(0, buffer.Max());
    }
}
