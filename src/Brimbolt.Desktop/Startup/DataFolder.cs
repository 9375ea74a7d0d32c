/*
 * Derives the paths of the save, logs and pictures from one root, which Open takes from the
 * command line or from the user's local application data.
 */
namespace Brimbolt.Desktop;

/// <summary>Where the game keeps all that it writes.</summary>
internal sealed record DataFolder(string Root)
{
    public string Save => Path.Combine(Root, "save.db");

    public string Logs => Path.Combine(Root, "logs");

    public string Pictures => Path.Combine(Root, "pictures");

    /// <summary>
    /// Without DoNotVerify, a missing system folder would come back as an empty string, and the
    /// result would be a path relative to the working folder.
    /// </summary>
    private static string PerUser => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brimbolt");

    public static DataFolder Open(string? chosen)
    {
        var root = chosen ?? PerUser;
        try
        {
            var folder = new DataFolder(Path.GetFullPath(root));
            // Creates the root too, as a missing parent of the logs.
            Directory.CreateDirectory(folder.Logs);
            return folder;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new PlainFailure($"The data folder {root} can't be written; choose another with --data.");
        }
    }
}
