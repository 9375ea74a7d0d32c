namespace Brimbolt.Tools;

/// <summary>One kind of check of the game's content. It runs in a runtime of its own, which takes no step.</summary>
public abstract class ContentCheck
{
    private readonly List<string> problems = [];
    private readonly MemoryLog log = new();
    private string place = "";

    /// <summary>Each problem with its place. The overrides hide the game's own resources of the same path.</summary>
    public List<string> FindProblems(params IResourceSource[] overrides)
    {
        var game = GameSetup.Options;
        using var runtime = new Runtime(game with { Log = log, Scenes = [], Resources = [.. overrides, .. game.Resources] });
        At(GetType().Name, Run);
        return [.. problems.Distinct()];
    }

    protected abstract void Run();

    /// <summary>What goes wrong inside, a failure or a logged error too, is a problem at this place.</summary>
    protected void At(string where, Action check)
    {
        (var outer, place) = (place, where);
        try
        {
            check();
        }
        catch (Exception failure)
        {
            Report(failure.Message);
        }

        log.TakeErrors().ForEach(Report);
        place = outer;
    }

    protected void Report(string problem) => problems.Add($"{place}: {problem}");

    protected void Expect(bool holds, string problem)
    {
        if (!holds)
        {
            Report(problem);
        }
    }

    protected void Each<T>(Action<T> check) where T : Row<T>, new()
    {
        foreach (var row in Row<T>.All)
        {
            At($"{row}", () => check(row));
        }
    }

    protected void ExpectTexts(params IEnumerable<int> ids)
    {
        foreach (var id in ids)
        {
            Expect(Q_Language_ComparisonTable.Has(id), $"there is no text {id}");
        }
    }

    protected void ExpectSprite(string name) => Expect(Sprite.Find(name) is not null, $"there is no sprite {name}");

    protected void ExpectSound(string name) => Expect(Exists<SoundClip>(Sounds.Folder + name), $"there is no sound {name}");

    protected void ExpectTemplate(string path) => Expect(Exists<Node>(path), $"there is no template {path}");

    /// <summary>Of any type.</summary>
    protected static bool Exists(string path) =>
        Exists<SoundClip>(path) || Exists<TextAsset>(path) || Exists<Node>(path) || Exists<Texture>(path);

    protected static bool Exists<T>(string path) where T : class => Resources.Load<T>(path) is not null;
}
