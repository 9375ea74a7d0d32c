namespace Brimbolt.Content;

/// <summary>
/// The heads-up display's bar from the player's league tier to the next. It is one row, no taller than a badge, so that
/// it shares the top of the screen with the counters: the share of the way made stands before the track, where neither
/// marker comes, and the score still wanted after the next tier's badge.
/// </summary>
internal static class LeagueBar
{
    private const float Width = 140;

    /// <summary>No smaller, or the numeral on it would be drawn under 20 px.</summary>
    private const float BadgeSize = 60;
    private const float MarkerSize = 38;
    private const float ShareWidth = 50;

    /// <summary>The markers run along the fill, which is a little shorter than the track.</summary>
    private const float Run = (Width - 8) / 2;

    private const float ShareX = -Run - MarkerSize / 2 - 10;
    private const float CurrentX = ShareX - ShareWidth - 4 - BadgeSize / 2;
    private const float TargetX = Run + MarkerSize / 2 + 6 + BadgeSize / 2;

    /// <summary>From the bar's middle to the left end of the row.</summary>
    public const float LeftReach = -CurrentX + BadgeSize / 2;

    // It waits for the badges of the introduction to land.
    private const float IntroSeconds = 2;

    public static Node Build() => Kit.Sheet("Group_LadderInfo", 1,
            Kit.Bar("LadderInfo_Bar_Before", "BestFill", Width, Tone.Calm).Out<Slider>(out var best),
            Kit.Group("LadderInfo_Bar_Current", Kit.Picture("RunFill", "bar_go", Width - 8, 24).Out<Image>(out var fill))
                .With(new Slider { Fill = fill }).Out<Slider>(out var run),
            Kit.Picture("Track", "bar_back", Width, 32).Configure<Widget>(track => track.Depth = -1),
            Badge("Current").At(CurrentX, 0),
            Badge("Target").At(TargetX, 0)
                .With(new ScaleTween(1.5f, 1).Over(0.4f, Ease.OutBack).On(TweentriggerType._onRefresh, 1))
                .Holding(
                    Kit.Caption("lbl_LadderTargetScore", size: 26, width: 60).Aligned(Pivot.Left).At(BadgeSize / 2 + 10, 0),
                    Kit.Icon("pic_rocket", "rocket", 26).At(BadgeSize / 2 - 6, -BadgeSize / 2 + 6),
                    Sparkle("UIEffect_tongyong"),
                    Sparkle("UIEffect_jieshuan")),
            Kit.Icon("pic_Icon_Before", "role_icon_1", MarkerSize - 4).Tinted(Color.White.WithAlpha(0.7f))
                .Configure<Image>(icon => best.Thumb = icon.Node),
            Kit.Caption("lbl_Icon_Current_Progress", size: 24, width: ShareWidth).Aligned(Pivot.Right).At(ShareX, 0),
            Kit.Group("pic_Icon_Current_ProgressBG",
                    Kit.Icon("pic_Icon_Current", "role_icon_1", MarkerSize),
                    Sparkle("Particle System"))
                .With(new ScaleTween(1.4f, 1).Over(0.5f, Ease.OutBack).On(TweentriggerType._onRefresh))
                .Out(out var marker))
        .Configure<Panel>(_ => run.Thumb = marker)
        .With(
            new AlphaTween(0, 1).Over(0.3f).After(IntroSeconds).On(TweentriggerType._onOpen),
            new AlphaTween(1, 0).Over(0.3f).On(TweentriggerType._unSelect));

    private static Node Badge(string which) =>
        Kit.Group($"group_Main_Ladder_{which}", Kit.Tier($"pic_Main_Ladder_IconBG_{which}", $"pic_Main_Ladder_Icon_{which}", BadgeSize));

    private static Node Sparkle(string name) =>
        Kit.Group(name, Fx.Twinkles(8, new(0.7f), Fx.Gold, Color.White).Scaled(Sprite.PixelsPerUnit));
}
