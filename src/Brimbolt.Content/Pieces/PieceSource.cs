using System.Text.RegularExpressions;

namespace Brimbolt.Content;

/// <summary>Serves every piece file in both themes: as a template, and as the map file written from that template.</summary>
public sealed partial class PieceSource : IResourceSource
{
    /// <summary>A piece's file is the text resource of this folder and its id, so a fixture can stand in for it.</summary>
    public const string Folder = "content/pieces/";

    /// <summary>The ids of the pieces that ship.</summary>
    public static IEnumerable<int> Ids =>
        GameSetup.Files.PathsUnder(Folder).Select(path => Invariant.ParseInt(path.AsSpan(Folder.Length))).Order();

    public static string TemplatePath(ThemeType theme, int id) =>
        (theme == ThemeType.Point ? CommonDefine.ResourcesPath_MapPath : CommonDefine.ResourcesPath_MapPath_1)
        + MapPieces.NameOf((int)theme, id);

    public object? Load(string path, Type type)
    {
        if (PieceName().Match(path) is not { Success: true } name)
        {
            return null;
        }

        var (theme, id) = ((ThemeType)Invariant.ParseInt(name.Groups[1].Value), Invariant.ParseInt(name.Groups[2].Value));
        if (type == typeof(TextAsset) && path.StartsWith(QMapJsonController.MapJsonPath, StringComparison.Ordinal))
        {
            var piece = Resources.Load<MapElement>(TemplatePath(theme, id));
            return piece is null ? null : new TextAsset(QMapJsonController.Describe(piece).ToJson());
        }

        return path == TemplatePath(theme, id) && Resources.Load<TextAsset>(Folder + id) is { Text: var text }
            ? new TemplateSource(new Template(path, () => PieceBuilder.Build(id, theme, text))).Load(path, type)
            : null;
    }

    [GeneratedRegex(@"/([12])_map(\d{1,9})$")]
    private static partial Regex PieceName();
}
