namespace Brimbolt.Tools;

/// <summary>Every sprite parses and shows something, no name is taken twice, and every alias leads somewhere.</summary>
internal sealed class ArtCheck : ContentCheck
{
    protected override void Run()
    {
        At("content/art", () => GameSetup.Art.Problems.ToList().ForEach(Report));
        foreach (var name in GameSetup.Art.Names)
        {
            At($"sprite {name}", () => Expect(!Sprite.Find(name)!.IsBlank(), "it is blank"));
        }
    }
}
