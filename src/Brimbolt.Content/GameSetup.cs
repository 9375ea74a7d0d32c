namespace Brimbolt.Content;

/// <summary>What makes a runtime this game: its resources and its scenes. All runtimes of a process share them.</summary>
public static class GameSetup
{
    /// <summary>The data files beside the program.</summary>
    public static FileSource Files { get; } = new(AppContext.BaseDirectory, ".bytes", ".json", ".piece");

    public static ArtSource Art { get; } = new(Path.Combine(AppContext.BaseDirectory, "content", "art"));

    public static TemplateSource Templates { get; } = TemplateSource.Of(typeof(GameSetup).Assembly);

    public static SoundBank Sounds { get; } = new();

    /// <summary>The host adds its store, clock, network and log to these.</summary>
    public static RuntimeOptions Options => new()
    {
        Resources = [Templates, Art, Sounds, Files],
        Scenes = [LogoScene.Build, GameScene.Build],
    };
}
