namespace Brimbolt.Content;

/// <summary>
/// The heads-up display's bar from the player's league tier to the next. It is one row, no taller than a badge, so that
/// it shares the top of the screen with the counters: the score still wanted stands after the next tier's badge, and the
/// share of it made sits on the track.
/// </summary>
internal static class LeagueBar
{
    private const float Width = 200;
    private const float BadgeSize = 60;
    private const float BadgeX = Width / 2 + 36;

    /// <summary>From the bar's middle to the left end of the row.</summary>
    public const float LeftReach = BadgeX + BadgeSize / 2;

    // It waits for the badges of the introduction to land.
    private const float IntroSeconds = 2;

    public static Node Build() => Kit.Sheet("Group_LadderInfo", 1,
            Kit.Bar("LadderInfo_Bar_Before", "BestFill", Width, Tone.Calm).Out<Slider>(out var best),
            Kit.Group("LadderInfo_Bar_Current", Kit.Picture("RunFill", "bar_go", Width - 8, 24).Out<Image>(out var fill))
                .With(new Slider { Fill = fill }).Out<Slider>(out var run),
            Kit.Picture("Track", "bar_back", Width, 32).Configure<Widget>(track => track.Depth = -1),
            Badge("Current").At(-BadgeX, 0),
            Badge("Target").At(BadgeX, 0)
                .With(new ScaleTween(1.5f, 1).Over(0.4f, Ease.OutBack).On(TweentriggerType._onRefresh, 1))
                .Holding(
                    Kit.Caption("lbl_LadderTargetScore", size: 26, width: 90).Aligned(Pivot.Left).At(BadgeSize / 2 + 4, 0),
                    Kit.Icon("pic_rocket", "rocket", 36).At(26, 20),
                    Sparkle("UIEffect_tongyong"),
                    Sparkle("UIEffect_jieshuan")),
            Kit.Icon("pic_Icon_Before", "role_icon_1", 40).Tinted(Color.White.WithAlpha(0.7f))
                .Configure<Image>(icon => best.Thumb = icon.Node),
            Kit.Caption("lbl_Icon_Current_Progress", size: 24, width: 100).Configure<Widget>(label => label.Depth = 1),
            Kit.Group("pic_Icon_Current_ProgressBG",
                    Kit.Icon("pic_Icon_Current", "role_icon_1", 54),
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
