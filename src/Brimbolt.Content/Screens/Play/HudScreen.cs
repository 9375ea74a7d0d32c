namespace Brimbolt.Content;

/// <summary>
/// The heads-up display. Only its buttons take a touch from the run, and it keeps out of the way ahead: the camera shows
/// seven units above the role's launcher and three below, and what a shot must pass lies at most five and a half above it.
/// So the counters and bars share the top unit, and the rest waits in the two units below the launcher, over what has
/// been passed, where toasts come too. Nothing comes over the side walls either.
/// </summary>
internal static class HudScreen
{
    private const float BarWidth = 200;
    private const float BarX = -26;
    private const float MarkerSize = 36;
    private const float FlagSize = 40;

    /// <summary>The wall's spikes reach this far in from the edge of the screen, and things keep a margin from them.</summary>
    private const float Inside = Screen.Width / 2f - 38 - Kit.Margin;

    private const float TopRow = Screen.Height / 2f - 38;
    private const float ScoreWidth = 180;
    private const float HomeSize = 84;
    private const float HomeY = Screen.Height / 2f - 56;
    private const float CounterScale = 0.75f;
    private const float KeyWidth = 150;
    private const float SecondRow = Screen.Height / 2f - 90;
    private const float BarY = SecondRow - 6;

    /// <summary>Below the launcher: the banner before the first shot, and in an endless run its buffs.</summary>
    private const float BannerY = -430;
    private const float LowRow = -540;

    [Template(ViewModule.Folder + "UIPlayUIView")]
    public static Node Hud() => Kit.View("Hud",
        Kit.Sheet("WaftingPanel", 0),
        Kit.Picture("Group_Clock", "fx_vignette", Screen.Width, Screen.Height).Tinted(Palette.Cyan.WithAlpha(0.6f)).Hidden(),
        Kit.Title("ScoreLabel", size: 64, width: ScoreWidth).At(0, TopRow + 2),
        Kit.Group("AnchorTop",
            Kit.Figure("group_doubleScore", 44, 120).Reading("x2").At(Inside - 60, LowRow).Pulsing(1.15f, 0.6f).Hidden(),
            LeagueBar.Build().At(-Inside + LeagueBar.LeftReach, SecondRow - 10)),
        Kit.Group("AnchorLeft", new Node("Buff_Grid").With(new Grid(92, 92)).At(-Inside + 46, LowRow)),
        LevelProgress(),
        LevelTitle(),
        TapHint(),
        Balances(),

        // The button stands 60 in from this corner, or beyond the screen's edge where it is not wanted. It keeps to the
        // top, where no finger comes down to fire.
        Kit.Sheet("ReturnCorner", 1, Kit.IconButton("btn_Return", "icon_home", size: HomeSize))
            .At(-Inside + HomeSize / 2 - 60, HomeY + 60)
            .With(new AlphaTween(1, 0.6f).Over(0.3f).On(TweentriggerType._selected)),
        Kit.Sheet("GroupItem3", 1, Kit.Group("Skills props", PropScreens.JumpButton())).With(FadeIn()),
        SkillBoard(),
        RotateGuide(),

        // Energy is always full, so its counter has nothing to show.
        Kit.Counter("btn_Fatigue", "FatigueIcon", "icon_energy", "lbl_FatigueTime").With(new HitBox(190, 80), new Button())
            .Hidden());

    /// <summary>A running buff: its icon drains, and leaves a faint copy.</summary>
    [Template(Fx.Folder + CommonDefine.Effect_UIEffect_Buff)]
    public static Node BuffIcon() => Kit.Icon("Buff", "prop_Shield", 80)
        .Configure<Image>(icon => icon.Fill = FillDirection.CounterClockwise)
        .Holding(Kit.Icon("UIEffect_Buff_BG", "prop_Shield", 80).Tinted(Color.White.WithAlpha(0.35f)));

    /// <summary>The two balances where the display has them, for the screens that cover it.</summary>
    internal static Node Purse(string stars, string diamonds) => Kit.Group("Purse",
        Counter("Stars", "icon_star", stars, row: 0),
        Counter("Diamonds", "icon_diamond", diamonds, row: 1));

    /// <summary>Stars and diamonds stand at the right of the top unit.</summary>
    private static Node Counter(string name, string icon, string label, int row) =>
        Kit.Counter(name, name + "Icon", icon, label, width: 184).Scaled(CounterScale)
            .At(Inside - (184 / 2f + 6) * CounterScale, row == 1 ? SecondRow : TopRow);

    /// <summary>Keys, between the home button and the score, with the key's head clear of the button.</summary>
    private static Node KeyCounter() =>
        Kit.Counter("UnlockGroup", "UnlockGroupIcon", "icon_key", "lblItemCount", width: KeyWidth).Scaled(CounterScale)
            .At(-ScoreWidth / 2 + 4 - KeyWidth * CounterScale / 2, TopRow);

    private static AlphaTween FadeIn() => new AlphaTween(0, 1).Over(0.3f).Stopped();

    private static Node Balances() => Kit.Sheet("AnchorTopRight", 1,
            Purse("StarNum", "DiamondNum"),
            KeyCounter()
                .Playing(new AnimationClip("idle"), new AnimationClip("arrive", 0.4f).Scale("", 1, 1.3f, 0.95f, 1)))
        .With(FadeIn());

    /// <summary>
    /// The way through the level: the share stands before the bar, where the role's marker never comes, and the flag after
    /// it, clear of the marker at the finish and of the diamonds beside it.
    /// </summary>
    private static Node LevelProgress() => Kit.Group("AnchorLeft_Level",
        Kit.Bar("LevelInfo_Bar_Current", "LevelFill", BarWidth, height: 28).At(BarX, BarY).Out<Slider>(out var bar),
        Kit.Icon("Finish", "icon_flag", FlagSize).At(BarX + BarWidth / 2 + MarkerSize / 2 + FlagSize / 2 - 2, BarY + 8),
        Kit.Icon("pic_Icon_Current_LevelInfo", "role_icon_1", MarkerSize).At(BarX, BarY - 2)
            .Configure<Image>(icon => bar.Thumb = icon.Node),
        Kit.Caption("lbl_Icon_Current_Progress_LevelInfo", size: 24, width: 66).Aligned(Pivot.Right)
            .At(BarX - BarWidth / 2 - MarkerSize / 2 - 6, BarY));

    private static Node LevelTitle() => Kit.Sheet("AnchorTop_Level", 1,
            Kit.Pill("ChapterStrip", 340, 100).At(0, BannerY - 38),
            Kit.Words("lbl_ChapterName", size: 28, width: 310).At(0, BannerY - 60),
            Kit.Ribbon("lbl_LevelName", tone: Tone.Calm, width: 540).At(0, BannerY))
        .With(
            new AlphaTween(1, 0).Over(0.35f).On(TweentriggerType._selected),
            new PositionTween((0, 0), (0, -60)).Over(0.35f, Ease.OutQuad).On(TweentriggerType._selected));

    private static Node TapHint() => Kit.Group("Btn_InfiniteStart", Kit.Title("TapHint", 5400, 40, 400).Pulsing()).At(0, -575);

    private static Node SkillBoard() => Kit.Card("SkillIntroduce", 600, 130)
        .Holding(
            Kit.Icon("SkillRole", "role_icon_8", 110).At(-225, 4),
            Kit.Body("SkillIntroduce_Des", 5401, 28, 430, lines: 2).At(58, 4))
        .With(new PositionTween((-Screen.Width, -424), (0, -424)).Over(0.35f, Ease.OutBack).Stopped());

    private static Node RotateGuide() => Kit.Sheet("CannonRotateGuide", 2,
            Prompt("lblPromptDown", 5402, new AnimationClip("drag", 1.4f).Looping().X("", -110, 110, -110)),
            Prompt("lblPromptUp", 5403, new AnimationClip("tap", 0.7f).Looping().Scale("", 1, 0.8f, 1)))
        .At(0, -400);

    private static Node Prompt(string name, int text, AnimationClip gesture) => Kit.Group(name,
        Kit.Pill(name + "Strip", 620, 84),
        Kit.Title(name + "Text", text, 38, 570),
        Kit.Icon(name + "Hand", "icon_hand", 120).At(0, -120).Playing(gesture));
}
