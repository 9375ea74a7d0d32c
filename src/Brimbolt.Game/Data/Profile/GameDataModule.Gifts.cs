namespace Brimbolt.Game;

/// <summary>The allowances that are renewed each day.</summary>
public enum NewDay
{
    VideoRespawn,
}

// What the passing of time gives: the daily share reward, the next-day gift and the timed packages.
public sealed partial class GameDataModule
{
    private const string FirstLoginKey = "FirstLoginTime";
    private const int UnknownDay = -1;

    private static readonly Stored LastShareDay = Stored.Encrypted(CommonDefine.field_ShareDay);
    private static readonly Stored Shared = Stored.Plain("IsShare");
    private static readonly Stored Rated = Stored.Plain("IsRated");
    private static readonly Stored NextDayGift = Stored.Plain("NextDayGiftState");
    private static readonly Stored NextDayTaken = Stored.Plain("PullNextDay");
    private static readonly Stored NextPackage = Stored.Plain("CurrentPackageID", 1);

    private int today = UnknownDay;

    public int ShareDay => LastShareDay.Value;

    public bool IsShare { get => Shared.IsOn; set => Shared.IsOn = value; }

    public bool IsRated { get => Rated.IsOn; set => Rated.IsOn = value; }

    public int NextDayGiftState { get => NextDayGift.Value; set => NextDayGift.Value = value; }

    /// <summary>The next-day gift has been taken.</summary>
    public bool PullNextDay { get => NextDayTaken.IsOn; set => NextDayTaken.IsOn = value; }

    /// <summary>The package that comes next. A stored number below the first stands for the first, which has a row.</summary>
    public int CurrentPackageID { get => Math.Max(1, NextPackage.Value); set => NextPackage.Value = value; }

    /// <summary>The minutes that the current package takes to become due.</summary>
    public int PackageTimeInterval => Q_Timegift_Time.ById(CurrentPackageID)?.Time ?? 0;

    private bool KnowsTheDay => LocalTime.HaveLocal && today != UnknownDay;

    public static bool IsNewDay_T(NewDay kind) => ModulePrefs.GetString($"{kind}") != Stored.Today;

    public static void SetNewData_T(NewDay kind) => ModulePrefs.SetString($"{kind}", Stored.Today);

    public bool CanShareReward() => KnowsTheDay && ShareDay != today;

    public void SetShareDay(int day) => LastShareDay.Value = day;

    public bool IsCanPackage() => GetPackageTimeSpan() <= TimeSpan.Zero;

    /// <summary>Negative once the package is due.</summary>
    public TimeSpan GetPackageTimeSpan() => Data.Excel.GetLastLoginTime().AddMinutes(PackageTimeInterval) - DateTimeTool.NowTime;

    public bool IsFinishPackage() => CurrentPackageID > Q_Timegift_Time.All.Count;

    public DateTime GetFirstLoginTime() => Stored.TimeOrNow(FirstLoginKey);

    public bool IsNextDay() => GetNextDayTimeSpan() <= TimeSpan.Zero;

    /// <summary>Negative once a day has passed since the first launch.</summary>
    public TimeSpan GetNextDayTimeSpan() => GetFirstLoginTime() - DateTimeTool.NowTime + TimeSpan.FromDays(1);

    private void OnRefreshTime(object? now) => today = Math.Max(0, ((DateTime)now! - DateTime.UnixEpoch).Days);

    private void e_ShareSucc(object? data)
    {
        Analytics.Send(GAEventType.fenxiangchenggong);
        if (CanShareReward())
        {
            ViewTools.DoConsumption(GameDefine.ShareReward_Diamond, CurrencyType.Diamonds);
            Events.Send(EventNameList.e_ShareSucc_Effect);
            SetShareDay(today);
        }
    }
}
