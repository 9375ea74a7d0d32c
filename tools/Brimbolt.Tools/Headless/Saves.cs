using ViewState = Brimbolt.Game.GameStartViewModule.ViewState;

namespace Brimbolt.Tools;

/// <summary>
/// A prepared save for a headless game: <c>Saves.ClearedUpTo(3).WithDiamonds(5)</c>.
/// It uses the shipped cipher key.
/// </summary>
public sealed class Saves : IStore
{
    private const int LevelsInArea = 12;

    private readonly GameSettings settings = new HeadlessOptions().Settings;
    private readonly MemoryStore store = new();

    /// <summary>A new one each time.</summary>
    public static Saves Empty => new();

    public IEnumerable<string> Keys => store.Values.Keys;

    /// <summary>The levels up to this one are cleared, and their areas open. An area that comes next is still closed.</summary>
    public static Saves ClearedUpTo(int level)
    {
        var save = Empty;
        for (var id = 1; id <= level; id++)
        {
            save.Encrypted($"Chapter_ID_{id}", 1).WithLevelScore(id, 0).Plain($"Key_PathLight{id}", 1);
        }

        return save.Encrypted("curLvl_Index", Math.Max(1, level)).WithAreaOpen((level - 1) / LevelsInArea);
    }

    public Saves WithStars(int count) => Plain("StarCount", count);

    public Saves WithDiamonds(int count) => Encrypted("Diamond", count);

    /// <summary>The keys that open an area.</summary>
    public Saves WithKeys(int count) => Plain("unlockitemCount", count);

    /// <summary>Opens the areas up to this one, counting from 0.</summary>
    public Saves WithAreaOpen(int area) => Encrypted(CommonDefine.UNLOCK_MAP_INDEX, area);

    /// <summary>The map's marker has yet to walk on from this level, and keeps fingers off the screen while it does.</summary>
    public Saves WithPathDark(int level) => Plain($"Key_PathLight{level}", 0);

    public Saves WithLevelScore(int level, int score) => Encrypted($"Chapter_ID_{level}_Data", $"{level}|{score}");

    public Saves WithBestScore(int score) => Plain("MaxScore_hn", score).Plain("HistoryScore", score);

    public Saves WithGamesPlayed(int count) =>
        Plain("BoardCount", count).Encrypted("Main_Game_", count).Encrypted("Main_Game_Iap_", count);

    public Saves WithTabsUnlocked() => WithTab(ViewState.RoleView).WithTab(ViewState.StoreView).WithTab(ViewState.ThemeView);

    public Saves WithTab(ViewState page) => Encrypted($"btn_{page}", 1);

    /// <summary>The role is unlocked and selected.</summary>
    public Saves WithRole(int id) =>
        Encrypted(CommonDefine.Prefs_RoleUnlocked_ + id, 1)
            .Encrypted(CommonDefine.Prefs_roleSelectedID, id)
            .Plain("LastPlayRoleId", id);

    public Saves WithRoleStars(int id, int stars) => Plain($"{CommonDefine.Prefs_RoleAttr_Star}_{id}", stars);

    public Saves WithPieces(int roleId, int count) => Plain($"{CommonDefine.Prefs_RoleAttr_Piece}_{roleId}", count);

    public Saves WithProps(PropsDataModule.PropType type, int count) => Plain($"KeyProp_{type}", count);

    public Saves WithTheme(ThemeType theme) => Encrypted($"{theme}", $"{(int)theme}|1|0");

    /// <summary>The four chest slots, each as "box|state|seconds left".</summary>
    public Saves WithBoxSlots(params string[] slots) =>
        Encrypted("BoxColumnInfo", string.Join(')', slots)).Encrypted("Main_Game_BoxColumn", 1);

    public Saves WithLanguage(LanguageType language) =>
        Plain(LanguageDataModule.LanguageKey, (int)language).Plain("IsFirstLogin", 0);

    public Saves Plain(string key, object value)
    {
        Set(key, Text(value));
        return this;
    }

    public Saves Encrypted(string key, object value) =>
        Plain(key, SystemSafety.StringEncryptByDES(Text(value), settings.PrefsDesKey, settings.PrefsDesIV));

    /// <summary>What the game has stored under an encrypted key.</summary>
    public string? Decrypted(string key) =>
        Get(key) is { } stored ? SystemSafety.StringDecryptByDES(stored, settings.PrefsDesKey, settings.PrefsDesIV) : null;

    /// <summary>Makes the save file that the real program starts from.</summary>
    public void WriteTo(string file)
    {
        using var disk = new SqliteStore(file, new MemoryLog());
        CopyTo(disk).Commit();
    }

    public T CopyTo<T>(T other) where T : IStore
    {
        foreach (var (key, value) in store.Values)
        {
            other.Set(key, value);
        }

        return other;
    }

    public string? Get(string key) => store.Get(key);

    public void Set(string key, string value) => store.Set(key, value);

    public void Remove(string key) => store.Remove(key);

    public void Commit() => store.Commit();

    private static string Text(object value) => FormattableString.Invariant($"{value}");
}
