using static Brimbolt.Game.PropsDataModule;

namespace Brimbolt.Game;

// The icons and names of rewards, league moves and props. What has none gives the empty text.
public static partial class ViewTools
{
    private const int FirstOrdinalText = 5860;

    public static string AwardIcon(AwardType type) => type == AwardType.Star ? "star2" : currencyIcon(type);

    public static string currencyIcon(AwardType type) => type switch
    {
        AwardType.Star => GameDefine.starIconName,
        AwardType.Rolepiece => "jineng_suipian",
        AwardType.Diamonds => GameDefine.diamonIconName,
        _ => "",
    };

    /// <summary>Empty for a kind that the table does not name, after the table's warning.</summary>
    public static string GetAwardTypeName(AwardType type) =>
        Q_Reward_Award.ById((int)type) is { } row ? Texts.Get(row.descIndex) : "";

    public static string GetLadderTypeIcon(LadderReportType type) => type switch
    {
        LadderReportType.Up => CommonDefine.field_LadderType_Up,
        LadderReportType.Stay => CommonDefine.field_LadderType_Stay,
        LadderReportType.Down => CommonDefine.field_LadderType_Down,
        _ => "",
    };

    /// <summary>1 to 10 as one Roman-numeral character.</summary>
    public static string GetLadderNum(int mValue) => mValue is >= 1 and <= 10 ? $"{(char)('Ⅰ' + mValue - 1)}" : "";

    /// <summary>The ending that makes a rank an ordinal. All ranks after the third share one.</summary>
    public static string GetLadderThInfo(int mIndex) => Texts.Get(FirstOrdinalText + (mIndex is >= 1 and <= 3 ? mIndex - 1 : 3));

    public static string GetPropName(PropType type) => LookOf(type).NameId is > 0 and var id ? Texts.Get(id) : "";

    public static string GetPropIconName(PropType type) => LookOf(type).Icon;

    public static int GetAddPropOnVideo(PropType type) => LookOf(type).PerVideo;

    /// <summary>Whether the buff is the one that the prop starts.</summary>
    public static bool PropsAccord(PropType propType, BuffType buffType) => (propType, buffType)
        is (PropType.JumpCannon1, BuffType.JumpCannon1)
        or (PropType.JumpCannon3, BuffType.sprint)
        or (PropType.SlowTime, BuffType.SlowTime);

    private static (int NameId, string Icon, int PerVideo) LookOf(PropType type) => type switch
    {
        PropType.NewCannon => (1205, "jineng_pao", GameDefine.prop_video_NewCannon),
        PropType.BuffLine => (1207, "jineng_fuzhuxian", GameDefine.prop_video_BuffLine),
        PropType.SlowTime => (1213, "jineng_man", GameDefine.prop_video_SlowTime),
        PropType.JumpCannon1 => (1209, "jineng_congchi", GameDefine.prop_video_JumpCannon1),
        PropType.JumpCannon3 => (1211, "jineng_cong", GameDefine.prop_video_JumpCannon3),
        PropType.Shield => (1203, "jineng_dun", GameDefine.prop_video_Shield),
        _ => (0, "", 0),
    };
}
