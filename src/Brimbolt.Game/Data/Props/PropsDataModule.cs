namespace Brimbolt.Game;

/// <summary>The single-use power-ups: their stock, those chosen for the next run, and what a run has bought.</summary>
public sealed partial class PropsDataModule : IQDataInterface
{
    private const string KEY_HAVE = "KeyProp_";
    private const string KEY_CHECK = "KeyPropCheck_";

    // The purchases of each prop in this run.
    private readonly Dictionary<PropType, int> UsedDic = [];

    private int propPoint;

    /// <summary>The members' names are part of stored keys.</summary>
    public enum PropType
    {
        NewCannon = 1,
        BuffLine,
        SlowTime,
        JumpCannon1,
        JumpCannon3,
        Shield,
        NONE,
    }

    public static PropsDataModule GetInstance => Data.Props;

    public string GetName() => DataNames.Props;

    public int GetPropCount(PropType type) => Stock(type).Value;

    public void SetPropCount(PropType type, int count) => Stock(type).Value = count;

    public void UseProp(PropType type) => SetPropCount(type, Math.Max(0, GetPropCount(type) - 1));

    /// <summary>Chooses a prop for the next run, or takes the choice back.</summary>
    public void CheckProp(PropType type, bool check) => Choice(type).IsOn = check;

    public bool IsCheckProp(PropType type) => Choice(type).IsOn;

    /// <summary>How often this run has bought the prop.</summary>
    public int GetPropTimes(PropType type) => UsedDic.GetValueOrDefault(type);

    /// <summary>Counts one more purchase.</summary>
    public void SetPropTimes(PropType type) => UsedDic[type] = GetPropTimes(type) + 1;

    /// <summary>Forgets the run's purchases.</summary>
    public void ClearBettleData() => UsedDic.Clear();

    /// <summary>The run's charge towards a free jump.</summary>
    public int GetPropPoint() => propPoint;

    /// <summary>Takes the new total.</summary>
    public void AddPropPoint(int point) => propPoint = point;

    public void ClearPropPoint() => propPoint = 0;

    public Q_Props_Details? FindProp(PropType type) => Q_Props_Details.All.FirstOrDefault(row => row.PropID == (int)type);

    public int GetNameID(PropType type) => Details(type).Name;

    public int GetDescID(PropType type) => Details(type).Desc;

    public int GetOpen(PropType type) => Details(type).Open;

    public int GetDuration(PropType type) => Details(type).Duration;

    public int GetTimes(PropType type) => Details(type).Times;

    public string GetPrice(PropType type) => Details(type).Price;

    public int GetCoolDown(PropType type) => Details(type).CoolDown;

    public string GetIcon(PropType type) => Details(type).Icon;

    /// <summary>The buff that a prop switches on.</summary>
    public BuffType SwitchBuff(PropType type) => type switch
    {
        PropType.NewCannon => BuffType.NewCannon,
        PropType.BuffLine => BuffType.Line,
        PropType.SlowTime => BuffType.SlowTime,
        PropType.JumpCannon1 => BuffType.JumpCannon1,
        PropType.JumpCannon3 => BuffType.JumpCannon3,
        _ => BuffType.Shield,
    };

    /// <summary>The prop that switches a buff on.</summary>
    public PropType SwitchProp(BuffType buffType) =>
        Enum.GetValues<PropType>().FirstOrDefault(type => SwitchBuff(type) == buffType, PropType.Shield);

    private static Stored Stock(PropType type) => Stored.Plain(KEY_HAVE + type, QGameLauncher.instance.jumpPropCount);

    private static Stored Choice(PropType type) => Stored.Plain(KEY_CHECK + type);

    private Q_Props_Details Details(PropType type) =>
        FindProp(type) ?? throw new ArgumentException($"The prop table has no row for {type}.", nameof(type));
}
