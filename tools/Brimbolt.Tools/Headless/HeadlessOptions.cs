namespace Brimbolt.Tools;

/// <summary>The surroundings of a headless game. They stay the same over a restart.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    public ManualClock Clock { get; init; } = new();

    public string SystemLanguage { get; init; } = "en";

    public GameSettings Settings { get; init; } = SettingsFile.Load();

    /// <summary>Fixtures, which hide the game's own resources of the same path.</summary>
    public IReadOnlyList<IResourceSource> Overrides { get; init; } = [];
}
