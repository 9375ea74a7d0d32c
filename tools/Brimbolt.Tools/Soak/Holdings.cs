using PropType = Brimbolt.Game.PropsDataModule.PropType;

namespace Brimbolt.Tools;

/// <summary>What a save holds of everything that is paid for or earned, or a change in it.</summary>
/// <param name="Spins">Spins of the prize wheel paid for today.</param>
/// <param name="Cleared">1 when the first level is marked cleared.</param>
/// <param name="Recorded">1 when the first level has a record, from which its stars are rated.</param>
internal sealed record Holdings(int Stars, int Diamonds, int Pieces, int Hops, int Spins, int Cleared, int Recorded)
{
    public const string FirstLevel = "Chapter_ID_1";
    public const string FirstLevelRecord = "Chapter_ID_1_Data";
    public const string Hop = $"KeyProp_{nameof(PropType.JumpCannon1)}";

    public static Holdings None { get; } = new(0, 0, 0, 0, 0, 0, 0);

    private int[] Counts => [Stars, Diamonds, Pieces, Hops, Spins, Cleared, Recorded];

    private static GameSettings Settings { get; } = new HeadlessOptions().Settings;

    public static Holdings In(IStore save) => new(
        Number(save.Get("StarCount")),
        Number(Decrypted(save, "Diamond")),
        RoleLook.All.Sum(role => Number(save.Get($"{CommonDefine.Prefs_RoleAttr_Piece}_{role.Id}"))),
        Number(save.Get(Hop)),
        Number(Decrypted(save, CommonDefine.Prefs_TurnTimes)),
        Number(Decrypted(save, FirstLevel)),
        save.Get(FirstLevelRecord) is null ? 0 : 1);

    public static Holdings In(IReadOnlyDictionary<string, string> values)
    {
        var save = new MemoryStore();
        foreach (var (key, value) in values)
        {
            save.Set(key, value);
        }

        return In(save);
    }

    public Holdings Less(Holdings other) => Combine(other, (mine, theirs) => mine - theirs);

    public Holdings Plus(Holdings other) => Combine(other, (mine, theirs) => mine + theirs);

    public Holdings Times(int count) => Combine(this, (mine, _) => mine * count);

    /// <summary>How many of this change make up the other, or null if no whole number does.</summary>
    public int? Into(Holdings whole)
    {
        var (mine, theirs) = (Counts, whole.Counts);
        var at = Array.FindIndex(mine, count => count != 0);
        var times = at < 0 || theirs[at] % mine[at] != 0 ? 0 : theirs[at] / mine[at];
        return times >= 0 && Times(times) == whole ? times : null;
    }

    public override string ToString() => string.Join(", ", ((string[])["stars", "diamonds", "pieces", "hops", "spins", "cleared", "recorded"])
        .Zip(Counts).Where(pair => pair.Second != 0).Select(pair => $"{pair.Second:+#;-#} {pair.First}").DefaultIfEmpty("nothing"));

    private static string? Decrypted(IStore save, string key) =>
        save.Get(key) is { } stored ? SystemSafety.StringDecryptByDES(stored, Settings.PrefsDesKey, Settings.PrefsDesIV) : null;

    private static int Number(string? stored) => Invariant.TryParse(stored, out int value) ? value : 0;

    private Holdings Combine(Holdings other, Func<int, int, int> each)
    {
        var counts = Counts.Zip(other.Counts, each).ToArray();
        return new(counts[0], counts[1], counts[2], counts[3], counts[4], counts[5], counts[6]);
    }
}
