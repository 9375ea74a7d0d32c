namespace Brimbolt.Content;

/// <summary>The overlay, and the toasts and badges that are spawned on it.</summary>
public static class OverlayScreen
{
    private const float EnergyHeight = 580;

    private const int GotItText = 5330;
    private const int EnergyText = 5331;
    private const int FullText = 5332;
    private const int NotFullText = 5333;
    private const int EmptyText = 5334;
    private const int OneMoreText = 5335;
    private const int RefillText = 5336;

    [Template(ViewModule.Folder + "UIWarningUIView")]
    public static Node Build() => Kit.View("UIWarningUIView",
        // Toasts come during a run, so they keep below the launcher and leave the way ahead in sight.
        Kit.Group("Group_NormalTxtTips").At(0, -484),
        TextBoard(1, "role_icon_1"),
        TextBoard(2, "icon_trophy"),
        Kit.Button("btn_TutorialStep", Tone.Go, text: GotItText, width: 300).At(0, -250).Hidden(),
        EnergyPanel().Hidden());

    [Template(Fx.Folder + "UIEffect_UI_TxtTips")]
    public static Node Toast() => Kit.Group("Toast").With(Appearing()).Holding(
        Kit.Picture("Board", "rounded", 640, 280).Tinted(Palette.Plum.WithAlpha(0.9f)),
        Kit.Words("lbl_Txt", 0, 32, 590, lines: 2).At(0, 90),
        Kit.Group("group_Current").At(-180, -20),
        Kit.Icon("Trophy", "icon_trophy", 120).At(0, -30),
        Kit.Group("group_Next").At(180, -20));

    [Template(Fx.Folder + "UIEffect_UI_TxtTips_Effect1")]
    public static Node FestiveToast() => Kit.Group("Toast",
        Kit.Rays(size: 400),
        Kit.Group("group_Center"),
        Kit.Caption("lbl_Txt", 0, 40, lines: 2).At(0, 130)).With(Appearing());

    /// <summary>The size of a badge on the run's league row, onto which the second kind of flying badge lands.</summary>
    private const float LandedBadge = 60;

    private const float BadgeSize = 130;
    private const float FlightSeconds = 0.6f;

    [TemplateSet]
    public static IEnumerable<Template> FlyingBadges() =>
        ((string[])["", "2", "3"]).Select(suffix =>
            new Template($"{Fx.Folder}UIEffect_StartGameLadder{suffix}", () => FlyingBadge(landsOnRow: suffix == "2")));

    /// <summary>
    /// Near the screen's edge its name takes two lines rather than run off. One that lands on the run's league row shrinks
    /// to the row's badge in the second half of its flight, and lets its name go, so that it never sits on the score above
    /// the row.
    /// </summary>
    private static Node FlyingBadge(bool landsOnRow)
    {
        var name = Kit.Caption("lbl_LadderName", 0, 28, 150, lines: 2).At(0, -92);
        var badge = Kit.Sheet("Badge", 0, Kit.Tier("pic_Ladder_IconBG", "pic_Ladder_Icon", BadgeSize), name)
            .Configure<Panel>(panel => panel.SortingOrder = 56)
            .With(
                new PositionTween().Over(FlightSeconds, Ease.InOutCubic).On(TweentriggerType._onRefresh),
                new AlphaTween(1, 0).Over(0.3f).After(1.8f).On(TweentriggerType._onRefresh));
        if (landsOnRow)
        {
            var landing = FlightSeconds / 2;
            name.With(new AlphaTween(1, 0).Over(landing).After(landing).On(TweentriggerType._onRefresh));
            badge.With(new ScaleTween(1, LandedBadge / BadgeSize).Over(landing, Ease.InQuad).After(landing)
                .On(TweentriggerType._onRefresh));
        }

        return badge;
    }

    private static ScaleTween Appearing() => new ScaleTween(0.6f, 1).Over(0.25f, Ease.OutBack).On(TweentriggerType._onRefresh);

    private static Node TextBoard(int number, string icon) => Kit.Group($"m_Board_{number}",
        Kit.Dim(),
        Kit.Window("Board", 340,
            Kit.Icon("Speaker", icon, 160).At(0, 180),
            Kit.Body($"lbl_Tutorial_{number}", 0, 32, lines: 4).At(0, -20))).Hidden();

    private static Node EnergyPanel() => Kit.Group("Group_Fatigue",
        Kit.Dim(),
        Kit.Window("Window", EnergyHeight,
            Kit.Group("Group_Fatigue_Full",
                Kit.Rays(size: 440).At(0, 60),
                Kit.Icon("Bolt", "icon_energy", 230).At(0, 60).Pulsing(),
                Kit.Body("Full", FullText, 34, lines: 2).At(0, -160)),
            ShortOfEnergy("Group_Fatigue_NotFull", NotFullText, "lbl_FatigueTime", Color.White),
            ShortOfEnergy("Group_Fatigue_Empty", EmptyText, "lbl_FatigueTime_Empty", Palette.LightBrown),
            Kit.Row(Kit.Margin,
                    Kit.BonusButton("btn_Fatigue_Video", "lbl_Fatigue_Video", OneMoreText, 250),
                    Kit.Button("btn_Fatigue_Buy", Tone.Calm, "lbl_Fatigue_Buy", RefillText, "icon_diamond"))
                .Named("Group_Fatigue_Offers").At(0, -180),
            Kit.Heading("Heading", EnergyHeight, EnergyText, Tone.Reward),
            Kit.CloseButton("btn_closeFatigue", EnergyHeight)));

    private static Node ShortOfEnergy(string name, int text, string timer, Color tint) => Kit.Group(name,
        Kit.Icon("Bolt", "icon_energy", 170).Tinted(tint).At(0, 120),
        Kit.Body("Message", text, 32, lines: 2).At(0, -30),
        Kit.Body(timer, 0, 30).At(0, -98));
}
