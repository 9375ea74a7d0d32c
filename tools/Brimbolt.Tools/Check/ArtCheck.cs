namespace Brimbolt.Tools;

/// <summary>Every sprite parses, no name is taken twice, and every alias leads somewhere.</summary>
internal sealed class ArtCheck : ContentCheck
{
    protected override void Run()
    {
        At("content/art", () => GameSetup.Art.Problems.ToList().ForEach(Report));
        foreach (var name in GameSetup.Art.Names)
        {
            At($"sprite {name}", () => ExpectSprite(name));
        }
    }
}
