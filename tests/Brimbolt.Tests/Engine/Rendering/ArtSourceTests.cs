/*
 * Checks how ArtSource names the sprites of a folder and which mistakes it reports. The test
 * writes a small folder of art, gives it to a stage, and then loads from it through Resources.
 */
namespace Brimbolt.Tests;

public sealed class ArtSourceTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    [Fact]
    public void Sprites_are_found_by_name_alias_or_path_and_mistakes_are_listed()
    {
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20" data-slice="1 2 3 4"/>""";
        File.WriteAllText(Path.Combine(folder.FullName, "plank.svg"), Svg);
        // The second file has the same name in a subfolder, which is one of the two mistakes
        // expected below.
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("more").FullName, "plank.svg"), Svg);
        // The first alias points to a real sprite, the second to none.
        File.WriteAllText(Path.Combine(folder.FullName, "aliases.csv"), "name,sprite\nThemes/2/board,plank\nlost,nowhere\n");
        var art = new ArtSource(folder.FullName);
        using var stage = new Stage(art);

        var plank = Resources.Load<Sprite>("plank")!;
        Assert.Equal((new Vector2(40, 20), new Border(1, 2, 3, 4)), (plank.Size, plank.Slice));
        // An alias leads to the very same object, not to a copy, even when asked for as a texture.
        Assert.Same(plank, Resources.Load<Texture>("Themes/2/board"));
        Assert.Same(plank, Resources.Load<Material>("Line/plank")!.MainTexture);
        Assert.Null(Resources.Load<Texture>("Themes/3/board"));
        // Collection wants exactly these two problems in this order, so an extra one fails as
        // well.
        Assert.Collection(art.Problems, taken => Assert.Contains("plank", taken), lost => Assert.Contains("nowhere", lost));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
