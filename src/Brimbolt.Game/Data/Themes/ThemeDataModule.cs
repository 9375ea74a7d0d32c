namespace Brimbolt.Game;

/// <summary>The looks of the endless run. The members' names are the keys of their records.</summary>
public enum ThemeType
{
    Point = 1,
    Point1 = 2,
}

/// <summary>Which themes the player owns or may try. Callers change a record, and then save it.</summary>
public sealed class ThemeDataModule : IQDataInterface
{
    /// <summary>Always unlocked.</summary>
    public const ThemeType defaultTheme = ThemeType.Point;

    private static readonly Stored FirstEffectSeen = Stored.Encrypted("FirstEffect_Theme");

    private readonly Dictionary<ThemeType, ThemeDataInfo> records = [];

    public ThemeDataModule() => InitThemeData();

    /// <summary>Every launch starts on the default.</summary>
    public ThemeType curThemeType { get; set; } = defaultTheme;

    public IReadOnlyList<ThemeType> allThemeTypesList { get; } = Enum.GetValues<ThemeType>();

    public IReadOnlyDictionary<ThemeType, ThemeDataInfo> themeDataDic => records;

    public string GetName() => DataNames.Theme;

    public void InitThemeData()
    {
        foreach (var type in allThemeTypesList)
        {
            // A record that names another theme, or none, would be saved under the wrong key.
            var stored = new ThemeDataInfo(ModulePrefs.GetString($"{type}"));
            records[type] = stored.type == type ? stored : new ThemeDataInfo(type);
        }

        records[defaultTheme].unlockState = Math.Max(1, records[defaultTheme].unlockState);
    }

    public ThemeDataInfo GetThemeData(ThemeType type) =>
        records.GetValueOrDefault(type) ?? (records[type] = new ThemeDataInfo(type));

    public ThemeDataInfo GetCurThemeData() => GetThemeData(curThemeType);

    public bool IsCanPlayTheme(ThemeType type) => GetThemeData(type) is { IsUnlocked: true } or { tryTimes: not 0 };

    /// <summary>A trial is spent when its run starts, so a continue needs none.</summary>
    public bool IsCanCurPlayTheme() => IsCanPlayTheme(curThemeType) || Data.Game.isRespawn;

    public bool IsUnlockTheme(ThemeType type) => records.GetValueOrDefault(type) is { IsUnlocked: true };

    public bool IsUnlockCurTheme() => IsUnlockTheme(curThemeType);

    public void SaveThemeData(ThemeDataInfo record) => ModulePrefs.SetString($"{record.type}", record.GetData());

    public void SaveThemeData(ThemeType type) => SaveThemeData(GetThemeData(type));

    public void SaveCurThemeData() => SaveThemeData(curThemeType);

    public void SaveAllThemeData()
    {
        foreach (var record in records.Values)
        {
            SaveThemeData(record);
        }
    }

    /// <summary>The effect of the first visit to the themes has yet to be dismissed.</summary>
    public bool IsShowFirstEffect() => !FirstEffectSeen.Exists;

    public void DeleFirstEffect() => FirstEffectSeen.IsOn = true;

    /// <summary>One theme's record.</summary>
    public sealed class ThemeDataInfo
    {
        public ThemeDataInfo(ThemeType theme = default) => type = theme;

        /// <summary>A text that is no record leaves every field 0.</summary>
        public ThemeDataInfo(string text)
        {
            if (Stored.ParseInts(text, '|') is [var theme, var state, var trials, ..])
            {
                (type, unlockState, tryTimes) = ((ThemeType)theme, state, trials);
            }
        }

        public ThemeType type { get; }

        public int unlockState { get; set; }

        /// <summary>The trial runs granted and not yet spent.</summary>
        public int tryTimes { get; set; }

        public bool IsUnlocked => unlockState > 0;

        public string GetData() => $"{(int)type}|{unlockState}|{tryTimes}";
    }
}
