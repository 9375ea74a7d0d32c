/*
 * Builds the round badges at the sides of the home page, where HomePage places them. Badge makes
 * the common disc with icon, strip and label, and the other methods add to it, except LeagueBadge,
 * which has a layout of its own. SideX and SideY give the shared columns and rows. The fade on
 * selecting and unselecting covers only the badges inside SideButtons, as the wheel, league and
 * timed badges are built outside that sheet.
 */
namespace Brimbolt.Content;

// The round badges down both sides of the home page.
public static partial class StartScreen
{
    private const float BadgeWidth = 128;
    /// <summary>
    /// Leaves 12 between a badge and the screen's edge, since half a badge is 64.
    /// </summary>
    private const float SideX = Screen.Width / 2f - 12 - BadgeWidth / 2;

    private const int RateText = 5306;
    private const int OfflineText = 5307;
    private const int SeasonOverText = 5308;

    /// <summary>
    /// Rows count down from 0 in steps of 150: 468, 318, 168, 18.
    /// </summary>
    private static float SideY(int row) => 468 - row * 150;

    private static Node SideButtons() => Kit.Sheet("FunBtns", 1,
            Badge("NextDayButton", Tone.Royal, "icon_gift", "NextDayLabel", iconNode: "NextDayIcon")
                .With(Wiggle()).At(-SideX, SideY(0))
                .Holding(Kit.Icon("NextDaySprite", "icon_lock", 40).At(34, 30)),
            Badge("VideoButton", Tone.Reward, "stars_1", "AddStarLabel").At(-SideX, SideY(1))
                .Holding(Kit.Icon("Bonus", "icon_bonus", 42).At(38, 32)),
            Badge("RATE", Tone.Calm, "icon_heart", "RateLabel", RateText).At(SideX, SideY(1) - 24))
        .With(
            new AlphaTween(0.6f, 1).Over(0.2f).On(TweentriggerType._selected),
            new AlphaTween(1, 0).Over(0.2f).On(TweentriggerType._unSelect));

    /// <summary>
    /// The tween flies the badge out from the page's centre and must end exactly where At puts it,
    /// or the badge would come to rest off its place. The same holds for the league badge.
    /// </summary>
    private static Node WheelBadge() => Badge("group_Main_Turntable", Tone.Go, "icon_wheel", "group_Main_Turntable_Remain")
        .Holding(Kit.Caption("group_Main_Turntable_Time_Countdown", 0, 24, BadgeWidth).At(0, -88))
        .At(SideX, SideY(0))
        .With(new PositionTween((0, 0), (SideX, SideY(0))).Over(0.7f, Ease.InOutCubic).Stopped());

    private static Node TimedBadge(string name, string icon) => Badge(name, Tone.Reward, icon, name + "_Time_Countdown");

    /// <summary>
    /// The normal, offline and season-over groups overlap below the name, so one of them should
    /// show at a time. In the normal one the rank ends at x = 18 and its second text starts there,
    /// so the two read as one whatever their lengths.
    /// </summary>
    private static Node LeagueBadge() => Kit.Area("group_Main_Ladder", BadgeWidth, 150)
        .At(-SideX, SideY(2) - 10)
        .With(new Button(), new PositionTween((0, 0), (-SideX, SideY(2) - 10)).Over(0.7f, Ease.InOutCubic).Stopped())
        .Holding(
            Kit.Pill("LeagueStrip", BadgeWidth + 4, 144).At(0, -106),
            Kit.Tier("pic_Main_Ladder_IconBG", "pic_Main_Ladder_Icon", 104),
            Kit.Caption("lbl_Main_Ladder_Name", 0, 24, BadgeWidth, lines: 2).At(0, -76),
            Kit.Group("group_Main_Ladder_Normal",
                Kit.Icon("pic_Main_Ladder_Type", "icon_up", 30).At(-42, -126),
                Kit.Caption("lbl_Main_Ladder_Rank", 0, 28, 44).Aligned(Pivot.Right).At(18, -126),
                Kit.Caption("lbl_Main_Ladder_Rank_Text", 0, 24, 44).Aligned(Pivot.Left).At(18, -127),
                Kit.Caption("lbl_Main_Ladder_Time", 0, 24, BadgeWidth).At(0, -158)),
            Kit.Caption("group_Main_Ladder_NoWifi", OfflineText, 24, BadgeWidth).At(0, -126),
            Kit.Caption("group_Main_Ladder_Result", SeasonOverText, 24, BadgeWidth).At(0, -126).Tinted(Palette.Gold),
            Kit.NoticeDot("group_Main_Ladder_RedPoint").At(42, 40));

    /// <summary>
    /// The icon's node is called after the badge unless iconNode is given: "VideoButton" gets
    /// "VideoButtonIcon", while the next-day badge needs "NextDayIcon".
    /// </summary>
    private static Node Badge(string name, Tone tone, string icon, string label, int text = 0, string? iconNode = null) =>
        Kit.Disc(name, tone).Pressable().Holding(
            Kit.Icon(iconNode ?? name + "Icon", icon, 66).At(0, 5),
            Kit.Picture(name + "Strip", "pill", BadgeWidth + 2, 37).Tinted(Palette.Plum).At(0, -52),
            Kit.Words(label, text, 24, BadgeWidth - 12).At(0, -52));
}
