namespace Brimbolt.Content;

/// <summary>What makes a runtime this game: its resources and its scenes. All runtimes of a process share them.</summary>
public static class GameSetup
{
    /// <summary>The data files beside the program.</summary>
    public static FileSource Files { get; } = new(AppContext.BaseDirectory, ".bytes", ".json", ".piece");

    // Found on another thread while the art is read, since each takes a while at every launch.
    private static readonly Task<TemplateSource> FoundTemplates =
        Task.Run(() => TemplateSource.Of(typeof(GameSetup).Assembly));

    public static ArtSource Art { get; } = new(ArtOf(AppContext.BaseDirectory));

    public static TemplateSource Templates => FoundTemplates.GetAwaiter().GetResult();

    public static SoundBank Sounds { get; } = new(SoundsOf(AppContext.BaseDirectory));

    public static string Version => typeof(GameSetup).Assembly.GetName().Version!.ToString(3);

    /// <summary>The map files that a map designer keeps under the working directory.</summary>
    internal static MapFolder DevelopmentMaps { get; } = new(MapFolder.InWorkingDirectory);

    /// <summary>The host adds its store, clock, network and log to these.</summary>
    public static RuntimeOptions Options => new()
    {
        Resources = [Templates, Art, Sounds, DevelopmentMaps, Files, new PieceSource()],
        Scenes = [LogoScene.Build, GameScene.Build],
    };

    /// <summary>Does once, in the folder of a build, what every launch would otherwise have to.</summary>
    public static void Bake(string build)
    {
        ArtSource.SaveParsed(ArtOf(build));
        SoundBank.Record(SoundsOf(build));
    }

    private static string ArtOf(string build) => Path.Combine(build, "content", "art");

    private static SoundFolder SoundsOf(string build) => new(Path.Combine(build, "content", "sounds"));
}
