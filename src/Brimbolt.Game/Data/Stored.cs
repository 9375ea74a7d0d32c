namespace Brimbolt.Game;

/// <summary>A whole number under one key of the store. It holds no value itself, so it can be a static field.</summary>
public sealed class Stored
{
    private readonly string key;
    private readonly int fallback;
    private readonly bool isEncrypted;

    private Stored(string key, int fallback, bool isEncrypted) =>
        (this.key, this.fallback, this.isEncrypted) = (key, fallback, isEncrypted);

    public int Value
    {
        get => isEncrypted ? ModulePrefs.GetInt(key, fallback) : Prefs.GetInt(key, fallback);
        set
        {
            if (isEncrypted)
            {
                ModulePrefs.SetInt(key, value);
            }
            else
            {
                Prefs.SetInt(key, value);
            }
        }
    }

    /// <summary>The value as a flag, stored as 1 or 0.</summary>
    public bool IsOn { get => Value == 1; set => Value = value ? 1 : 0; }

    /// <summary>Reading an encrypted value stores its default, after which it exists.</summary>
    public bool Exists => Prefs.HasKey(key);

    /// <summary>The game clock's date, in the form in which daily resets store it.</summary>
    public static string Today => $"{LocalTime.now.Year}_{LocalTime.now.Month}_{LocalTime.now.Day}";

    public static Stored Plain(string key, int fallback = 0) => new(key, fallback, isEncrypted: false);

    public static Stored Encrypted(string key, int fallback = 0) => new(key, fallback, isEncrypted: true);

    /// <summary>The numbers of a stored record or list; null, as if it were absent, when a part is no number.</summary>
    public static int[]? ParseInts(string text, char separator)
    {
        var parts = text.Split(separator);
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!Invariant.TryParse(parts[i], out numbers[i]))
            {
                return null;
            }
        }

        return numbers;
    }

    /// <summary>A time stored as its ticks; null, as if it were absent, when the text is no such count.</summary>
    public static DateTime? ParseTicks(string text) =>
        Invariant.TryParse(text, out long ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : null;

    /// <summary>The time under a plain key. When there is none that can be read, the device's is stored first.</summary>
    public static DateTime TimeOrNow(string key)
    {
        if (DateTimeTool.TryParse(Prefs.GetString(key)) is null)
        {
            Prefs.SetString(key, DateTimeTool.DateTimeToString(DateTimeTool.NowTime));
        }

        return DateTimeTool.StringToDateTime(Prefs.GetString(key));
    }
}
