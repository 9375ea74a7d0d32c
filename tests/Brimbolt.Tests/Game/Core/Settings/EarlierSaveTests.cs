/*
 * Checks that stored progress stays readable, against a real database file instead of values made
 * by the current code. Each test works on its own copy in a temporary folder. One reads the raw
 * rows and runs the cipher over them directly; the other starts the game on the file and looks at
 * the progress it loads.
 */
using Microsoft.Data.Sqlite;

namespace Brimbolt.Tests;

/// <summary>A save that an earlier build wrote when its player had cleared the first level.</summary>
public sealed class EarlierSaveTests : IDisposable
{
    private static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "Fixtures", "first-level-cleared.db");

    private readonly TempFolder folder = new();

    /// <summary>
    /// The folder field is initialised before this body runs, so the path exists. Copying keeps the
    /// game's writes out of the shared fixture.
    /// </summary>
    public EarlierSaveTests() => File.Copy(Fixture, Save);

    private string Save => folder["save.db"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_stored_value_reads_and_is_written_again_as_it_was()
    {
        var settings = SettingsFile.Load();
        var enciphered = Rows().Where(row => !IsPlain(row.Value)).ToList();

        // Without this, the check below would pass on an empty list.
        Assert.NotEmpty(enciphered);
        Assert.All(enciphered, row =>
        {
            var plain = SystemSafety.StringDecryptByDES(row.Value, settings.PrefsDesKey, settings.PrefsDesIV);
            Assert.NotNull(plain);
            // With a fixed key and vector the cipher gives the same text each time, so a changed
            // encoding or padding shows up here.
            Assert.Equal(row.Value, SystemSafety.StringEncryptByDES(plain, settings.PrefsDesKey, settings.PrefsDesIV));
        });
    }

    [Fact]
    public void The_game_takes_up_the_progress()
    {
        using var store = new SqliteStore(Save, new MemoryLog());
        // Declared after the store and so disposed of before it, while the store is still open.
        using var game = HeadlessGame.Start(store);

        Assert.Equal((true, "1|20", 39), (Data.Level.IsClearFirstLevel(), Data.Level.GetLevelDataElement(1, 1)!.GetData(), Data.Game.StarCount));
    }

    // What the game stores plainly: counters, flags, tick counts and times.
    private static bool IsPlain(string value) => long.TryParse(value, out _) || DateTime.TryParse(value, out _);

    private List<(string Key, string Value)> Rows()
    {
        // A pooled connection could keep the file open after disposal and stop the folder from
        // being deleted.
        using var connection = new SqliteConnection($"Data Source={Save};Pooling=False");
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT key, value FROM prefs";
        using var reader = query.ExecuteReader();
        List<(string, string)> rows = [];
        while (reader.Read())
        {
            rows.Add((reader.GetString(0), reader.GetString(1)));
        }

        return rows;
    }
}
