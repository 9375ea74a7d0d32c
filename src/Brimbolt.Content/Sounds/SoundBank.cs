using System.Collections.Frozen;

namespace Brimbolt.Content;

/// <summary>Serves every sound of the game: from its recording in a folder, or else synthesised from its recipe.</summary>
public sealed class SoundBank(SoundFolder recorded) : IResourceSource
{
    private readonly FrozenDictionary<string, SoundClip> clips = Recipes.ToFrozenDictionary(
        recipe => Sounds.Folder + recipe.Name,
        recipe => new SoundClip(recipe.Name, recipe.Length, () => recorded.Read(recipe.Name) ?? recipe.Render()));

    public IEnumerable<SoundClip> Clips => clips.Values;

    private static IEnumerable<SoundRecipe> Recipes => Music.Tracks.Concat(RunSounds.All).Concat(ScreenSounds.All);

    /// <summary>Records every sound into a folder. Synthesis takes seconds, and leaves much garbage.</summary>
    public static void Record(SoundFolder folder)
    {
        foreach (var recipe in Recipes)
        {
            folder.Write(recipe.Name, recipe.Render());
        }
    }

    public object? Load(string path, Type type) => type == typeof(SoundClip) ? clips.GetValueOrDefault(path) : null;

    /// <summary>Makes all sounds in the background, one at a time so as to leave the other cores to the game.</summary>
    public async Task PrepareAll()
    {
        foreach (var clip in clips.Values.OrderBy(clip => clip.Length))
        {
            await clip.Prepare().ConfigureAwait(false);
        }
    }
}
