/*
 * Builds the instant promotion view: a sideways strip that centres on one tier card, and a reward
 * window over it. The tier card and the sliding mark are templates of their own. The strip's grid
 * and the card use the same width plus 14, so they must change together. As no component field is
 * filled here, parts are reached by their names, and tweens that depend on the moment of promotion
 * are built stopped.
 */
namespace Brimbolt.Content;

/// <summary>The instant promotion: its strip of tiers, the mark that slides along it, and the reward.</summary>
public static class PromotionScreen
{
    private const float CardWidth = 290;
    private const float CardHeight = 480;
    private const float RewardHeight = 780;

    /// <summary>
    /// In the reward window the old tier stands small at the left and the new one, at 250 against
    /// 140, pops in beyond the arrow. The prize names passed on here differ from the league's,
    /// though the well is the same.
    /// </summary>
    [Template(ViewModule.Folder + "UILadder_InstantPromotionUIView")]
    public static Node Promotion() => Kit.View("Promotion",
        Kit.Page(),
        Kit.Ribbon("Title", 5801, Tone.Royal).At(0, 500),
        Kit.Scroll("UIScrollView_Main", Screen.Width, 760, ScrollDirection.Horizontal,
            Kit.Group("UIGrid_Main").With(new Grid(CardWidth + 14, CardHeight), new CenterOnChild())).At(0, -30),
        Kit.Button("btn_Ladder_IP_BtnClose", Tone.Go, text: 5805, width: 340).At(0, -480).PoppingIn(),
        Kit.Sheet("Group_LadderReward", 3, Kit.Dim(), Kit.Window("Window", RewardHeight,
            Kit.Rays(size: 440).At(100, 160),
            Kit.Heading("RewardTitle", RewardHeight, 5806, Tone.Go),
            Kit.Tier("Ladder_IP_Icon_Img_1", "Ladder_IP_Icon_Img_2", 140).At(-190, 150),
            Kit.Icon("Arrow", "icon_right", 60).At(-72, 150),
            Kit.Tier("Ladder_IP_Icon_Img_1_up", "Ladder_IP_Icon_Img_2_up", 250).At(100, 160).PoppingIn(0.2f),
            LeagueScreen.Prizes(
                "Ladder_IP_Reward_Star_Num", "Ladder_IP_Reward_Diamond_Num",
                Kit.Film("Ladder_IP_Reward_Chest_Icon", 220)).At(0, -110),
            Kit.Button("Ladder_IP_BtnOK", Tone.Go, text: 5804, width: 320).At(0, -290))));

    /// <summary>
    /// The card holds its looks at once: four backgrounds in one group, and two versions of the
    /// lower panel, both at -160, so visibility decides which is seen. The badge and the effect
    /// both stand at (0, 90), so the burst comes from the badge. The effect is made in units and
    /// scaled by PixelsPerUnit to suit the card's pixels, and its render group of depth 10 lifts it
    /// above the card.
    /// </summary>
    [Template(Fx.Folder + CommonDefine.field_UIItem_Ladder_Instan)]
    public static Node Tier() => Kit.Area("Tier", CardWidth + 14, CardHeight).Holding(
        Kit.Group("group_BG",
            Kit.Picture("group_BG_Off", "rounded", CardWidth, CardHeight).Tinted(Palette.Plum.WithAlpha(0.3f)).At(0, -12),
            Kit.Rays("group_BG_On", 860),
            Kit.Card("group_BG_1", CardWidth, CardHeight, gold: true),
            Kit.Card("group_BG_2", CardWidth, CardHeight).Tinted(Color.Hex(0xc9c4dd))),
        Kit.Group("group_huizhang",
                Kit.Tier("Ladder_IP_Icon_Img_icon", "Ladder_IP_Icon_Img_iconlv", 190),
                Kit.Icon("pic_Locked", "icon_lock", 72).At(66, -66))
            .With(new ScaleTween(1, 1.3f).Over(0.35f, Ease.OutBack).Stopped()).At(0, 90),
        Kit.Group("group_duanwei",
            Kit.Title("lbl_RankName", size: 34, width: 256).At(0, -66),
            Kit.Inset("pic_bg", 250, 96).At(0, -160),
            Kit.Icon("pic_LadderResult_Icon", "role_icon_1", 72).At(-82, -158),
            Kit.Body("lbl_saveUpdate", size: 24, width: 156, lines: 2).At(38, -160),
            Kit.Pill("pic_bg_Off", 230).At(0, -160),
            Kit.Words("lbl_saveUpdate_Off", 1011, 26, 200).At(0, -160)),
        Kit.Group("group_EffectPos",
            Fx.Group(Fx.Ring(Color.White, 3.5f), Fx.Confetti(50)).Named("UIEffect_jieshuan")
                .Scaled(Sprite.PixelsPerUnit).Hidden())
            .With(new RenderGroup { Depth = 10 }).At(0, 90));

    /// <summary>
    /// The origin is meant for a card's centre: the pin stands at 240 + 72 = 312, above the card's
    /// upper edge at 240, and still within the strip's half height of 380. The tween starts
    /// stopped, with only its time and ease given.
    /// </summary>
    [Template(Fx.Folder + CommonDefine.field_UIEffect_LadderMark)]
    public static Node Mark() => Kit.Group("Mark",
            Kit.Bubble("Pin", 150, 84).At(0, CardHeight / 2 + 72).Holding(Kit.Body("You", 1078, 36, 120).At(0, 2)).Bobbing())
        .With(new PositionTween().Over(0.7f, Ease.InOutCubic).Stopped());
}
