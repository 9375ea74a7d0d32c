namespace Brimbolt.Tools;

/// <summary>Marks a static method that takes a <see cref="Studio"/> as a series of gallery pictures, named after it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GallerySeriesAttribute : Attribute;

/// <summary>
/// Where one series of the gallery is taken: it starts games, saves their pictures and notes what is wrong in them.
/// </summary>
/// <param name="folder">Null to check the pictures without drawing them.</param>
public class Studio(string series, string? folder, LanguageType language, int width = Screen.Width) : IDisposable
{
    /// <summary>No text, once shrunk to fit, is drawn smaller than this at the layout's width.</summary>
    private const float SmallestText = 20;

    private HeadlessGame? game;

    /// <summary>A screen of the gallery's own stands over the game, which is then no run to be played.</summary>
    private bool overlaid;

    public List<string> Pictures { get; } = [];

    public List<string> Problems { get; } = [];

    /// <summary>Starts a game in the gallery's language, in place of the one before.</summary>
    public HeadlessGame Start(IStore? save = null, HeadlessOptions? options = null)
    {
        Launch(save, options).WaitFor(() => QModuleManager.GetGameDataModule() is not null);
        Events.Send(QEventType.CC_REFRESH_LANGUAGE, language);
        return game!.Load();
    }

    /// <summary>A game that has not taken its first step.</summary>
    public HeadlessGame Launch(IStore? save = null, HeadlessOptions? options = null)
    {
        Dispose();
        overlaid = false;
        return game = HeadlessGame.Launch(save, options);
    }

    /// <summary>Shows a dormant screen of the gallery's own over everything else.</summary>
    public Node Overlay(Node view)
    {
        overlaid = true;
        view.GetAllInChildren<Panel>(includeInactive: true).ForEach(panel => panel.SortingOrder = 200);
        return view.Enter(Views.Manager.m_UIRoot);
    }

    /// <summary>Lets things settle for a moment, and takes a picture.</summary>
    public void Take(string name, float afterSeconds = 0.6f) => Picture(game!, name, afterSeconds);

    public void Dispose()
    {
        Problems.AddRange(game?.Log.Warnings.Distinct().Select(warning => $"{series}: {warning}") ?? []);
        game?.Dispose();
        game = null;
    }

    protected virtual void Picture(HeadlessGame game, string name, float afterSeconds)
    {
        game.Run(afterSeconds);
        Pictures.Add(Path.Combine(folder ?? "", $"{series}-{name}.png"));
        if (folder is not null)
        {
            game.SavePicture(Pictures[^1], width);
        }

        using var front = game.Host.LookAtFront();
        var labels = game.VisibleLabels;
        foreach (var label in labels)
        {
            if (label.Overflows)
            {
                Problems.Add($"{series}-{name}: \"{label.PlainText}\" overflows {label.Node.Path}");
            }

            if (label.FittedFontSize < SmallestText && !label.Overflows)
            {
                Problems.Add($"{series}-{name}: \"{label.PlainText}\" is drawn at {label.FittedFontSize:0.#} px in {label.Node.Path}");
            }

            if (label.MissingGlyphs is not "" and var missing)
            {
                Problems.Add($"{series}-{name}: no font draws \"{missing}\" in {label.Node.Path}");
            }
        }

        Problems.AddRange(Placement.Find(labels).Distinct().Select(fault => $"{series}-{name}: {fault}"));
        Problems.AddRange((overlaid ? [] : HudCover.Find()).Distinct().Select(cover => $"{series}-{name}: {cover}"));
    }
}
