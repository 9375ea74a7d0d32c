namespace Brimbolt.Engine;

/// <summary>All that a runtime knows of the outside world. The same options and input give the same game.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public string SystemLanguage { get; init; } = "";

    public IStore Store { get; init; } = new MemoryStore();

    /// <summary>Without one, every request fails.</summary>
    public INetwork? Network { get; init; }

    public ILogSink Log { get; init; } = new MemoryLog();

    /// <summary>Asked in order; the first that has a path supplies it.</summary>
    public IReadOnlyList<IResourceSource> Resources { get; init; } = [];

    /// <summary>The recipes of each scene's root nodes, by scene index. The first step loads scene 0.</summary>
    public IReadOnlyList<Func<IEnumerable<Node>>> Scenes { get; init; } = [];
}
