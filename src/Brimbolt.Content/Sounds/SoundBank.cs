using System.Collections.Frozen;

namespace Brimbolt.Content;

/// <summary>Serves every sound of the game, each synthesised from its recipe.</summary>
public sealed class SoundBank : IResourceSource
{
    private readonly FrozenDictionary<string, SoundClip> clips = Music.Tracks.Concat(RunSounds.All).Concat(ScreenSounds.All)
        .ToFrozenDictionary(
            recipe => Sounds.Folder + recipe.Name, recipe => new SoundClip(recipe.Name, recipe.Length, recipe.Render));

    public IEnumerable<SoundClip> Clips => clips.Values;

    public object? Load(string path, Type type) => type == typeof(SoundClip) ? clips.GetValueOrDefault(path) : null;

    /// <summary>Makes all sounds in the background, one at a time so as to leave the other cores to the game.</summary>
    public async Task PrepareAll()
    {
        foreach (var clip in clips.Values.OrderBy(clip => clip.Length))
        {
            await clip.Prepare().ConfigureAwait(false);
        }

        // The working buffers are larger than the sounds, and play makes too little garbage for them ever to be collected.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
