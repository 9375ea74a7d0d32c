namespace Brimbolt.Game;

/// <summary>The prize wheel: its draw, and its counters with their daily reset.</summary>
public sealed partial class TurntableDataModule : IQDataInterface
{
    public const int Extract_Discount_Cost = 6;

    private const int MostAllowed = 999_999;

    /// <summary>More spins than this without a prize of the fallback pool would force one. Nothing counts them.</summary>
    private const int LongestDrought = 8;

    private bool isFirst = true;

    public IReadOnlyList<Q_Turntable_table> ListTable { get; } = Q_Turntable_table.All;

    public IReadOnlyList<Q_Turntable_random> ListRandom { get; } = Q_Turntable_random.All;

    // The day's four allowances, which are kept and reset although no screen spends them.
    public int FreeTimes
    {
        get => ModulePrefs.GetInt(CommonDefine.Prefs_TurntabelFreeTimes, GameDefine.TurntbaleFreeTimes);
        set => Allow(CommonDefine.Prefs_TurntabelFreeTimes, value);
    }

    public int DiamonTimes
    {
        get => ModulePrefs.GetInt(CommonDefine.Prefs_TurntabelDiamon, GameDefine.TurntbaleDiamondTimes);
        set => Allow(CommonDefine.Prefs_TurntabelDiamon, value);
    }

    public int FressTimes_Video
    {
        get => ModulePrefs.GetInt(CommonDefine.Prefs_TurntabelFreeTimes_Video, GameDefine.TurntbaleFreeTimes_Video);
        set => Allow(CommonDefine.Prefs_TurntabelFreeTimes_Video, value);
    }

    public int Extract_DiscountTimes
    {
        get => ModulePrefs.GetInt(CommonDefine.Prefs_TurntabelExtract_Discount, GameDefine.TurntbaleExtract_DiscountTimes);
        set => Allow(CommonDefine.Prefs_TurntabelExtract_Discount, value);
    }

    /// <summary>Paid spins taken today.</summary>
    public int TurnTimes
    {
        get => ModulePrefs.GetInt(CommonDefine.Prefs_TurnTimes);
        set => ModulePrefs.SetInt(CommonDefine.Prefs_TurnTimes, value);
    }

    /// <summary>Spins of every kind ever taken.</summary>
    public int TurnTableTimes
    {
        get => ModulePrefs.GetInt(CommonDefine.Prefs_TurntableTimes);
        set => ModulePrefs.SetInt(CommonDefine.Prefs_TurntableTimes, value);
    }

    public string GetName() => DataNames.TurntableDataModule;

    public int GetLeftTotalTimes() => FreeTimes + DiamonTimes + FressTimes_Video + Extract_DiscountTimes;

    public int GetTotalTimes() =>
        GameDefine.TurntbaleFreeTimes + GameDefine.TurntbaleDiamondTimes
        + GameDefine.TurntbaleFreeTimes_Video + GameDefine.TurntbaleExtract_DiscountTimes;

    /// <summary>Never while the clock is unknown.</summary>
    public bool IsNewDay() =>
        LocalTime.HaveLocal && ModulePrefs.GetString(CommonDefine.Prefs_TurntabelDataTime) != Stored.Today;

    /// <summary>The daily reset, which waits until the clock is known.</summary>
    public void SetNewData()
    {
        if (LocalTime.HaveLocal)
        {
            InitData();
            TurnTimes = 0;
            ModulePrefs.SetString(CommonDefine.Prefs_TurntabelDataTime, Stored.Today);
            Events.Send(EventNameList.OnRefreshTurntableDataTime, true);
        }
    }

    public void InitData()
    {
        FreeTimes = GameDefine.TurntbaleFreeTimes;
        DiamonTimes = GameDefine.TurntbaleDiamondTimes;
        FressTimes_Video = GameDefine.TurntbaleFreeTimes_Video;
        Extract_DiscountTimes = GameDefine.TurntbaleExtract_DiscountTimes;
    }

    /// <summary>Draws a spin's result. The first spin of a launch has weights of its own.</summary>
    public int DoRandom()
    {
        List<Q_Turntable_table> fallback = [.. ListTable.Where(slot => slot.isLeast == 1)];
        Q_Turntable_table won;
        if (ModulePrefs.GetInt(CommonDefine.Prefs_TurntabelLeast_None) > LongestDrought && fallback.Count > 0)
        {
            won = Draw(fallback, slot => slot.weightLeast);
        }
        else
        {
            won = Draw(ListTable, slot => isFirst ? slot.weight2 : slot.weight);
            isFirst = false;
        }

        if (won.isLeast == 1)
        {
            ModulePrefs.SetInt(CommonDefine.Prefs_TurntabelLeast_, 0);
        }

        return won.ID;
    }

    /// <summary>The slot at that position, counting from 1.</summary>
    public Q_Turntable_table GetReward(int mID) => ListTable[mID - 1];

    public Q_Turntable_random? GetRandomAsCount() => ListRandom.FirstOrDefault(row => row.num > 0) ?? ListRandom.LastOrDefault();

    private static void Allow(string key, int spins) => ModulePrefs.SetInt(key, Math.Clamp(spins, 0, MostAllowed));

    private static Q_Turntable_table Draw(IReadOnlyList<Q_Turntable_table> slots, Func<Q_Turntable_table, int> weight) =>
        slots[ExtendTools.ListIntRandIndexForWeight([.. slots.Select(weight)])];
}
