/*
 * Builds the screen that offers to carry on: the balances, a bobbing role icon, a window with a
 * countdown and the ways to continue, and below it the button to skip. The countdown is a stack of
 * ever smaller circles, so the dials show only as a ring between the track at 224 and the rim at
 * 164. The score and the distance to the best are one group, which moves as a whole. Several
 * tweens are built stopped and do nothing until they are played.
 */
namespace Brimbolt.Content;

/// <summary>The offer to go on after a death.</summary>
internal static class ContinueScreen
{
    private const float Height = 700;
    private const float ButtonWidth = 440;

    /// <summary>
    /// Btn_Skill reaches from -242 to -118 and so covers the middle of Btn_AD at -132: they are
    /// alternatives for one place, as are Respawn_Text and the score. Once played, lbl_NotGold
    /// rises for 0.25 s and is gone after 0.9 + 0.5 = 1.4 s, so its two tweens have to start
    /// together.
    /// </summary>
    [Template(ViewModule.Folder + "UIRespawnUIView")]
    public static Node Offer() => Kit.View("Continue",
        Kit.Dim("BG"),
        HudScreen.Purse("starNum", "DiamondNum"),
        Kit.Icon("Pic_Respawn", "role_icon_1", 190)
            .With(new PositionTween((0, 440), (0, 456)).Over(0.5f, Ease.InOutSine).PingPong()),
        Kit.Window("Window", Height,
            Kit.Heading("lbl_TryAgain", Height, 28),
            Countdown().At(0, 164),
            Kit.Body("Respawn_Text", size: 40).At(0, -4),
            Score().At(8, 8),
            Kit.BonusButton("Btn_AD", text: 5412, width: ButtonWidth).At(0, -132),
            Kit.Button("Btn_Skill", Tone.Go, text: 5412, icon: "icon_heart", width: ButtonWidth, height: 124).At(0, -180),
            Kit.Key("Btn_Gold", Tone.Go, ButtonWidth).At(0, -250).Holding(
                Kit.Title("GoldCaption", 5413, 42, 240).At(-72, Kit.FaceY),
                Kit.Icon("sprite_icon_Gold", "icon_diamond", 60).At(92, Kit.FaceY),
                Kit.Title("lbl_Gold", size: 42, width: 76).At(162, Kit.FaceY))).At(0, -10),
        Kit.Button("Btn_Skip", Tone.Calm, text: 5414, width: 280, height: 92).At(0, -450)
            .With(new ScaleTween(0, 1).Over(0.2f, Ease.OutBack).After(0.3f).Stopped()),
        Kit.Title("lbl_NotGold", 1040, 36, 520).Tinted(Palette.Gold)
            .Holding(Kit.Icon("star_NotGold", "icon_diamond", 48).At(0, 50))
            .With(
                new AlphaTween(1, 0).Over(0.5f).After(0.9f).Stopped(),
                new PositionTween((0, -590), (0, -580)).Over(0.25f, Ease.OutBack).Stopped()));

    /// <summary>
    /// The number grows rightwards from its left edge and the caption ends 16 before it, so a
    /// longer score never runs into its caption.
    /// </summary>
    private static Node Score() => Kit.Figure("lbl_Score", 56, 240).Aligned(Pivot.Left).Holding(
        Kit.Body("ScoreCaption", 7, 32, 240).Aligned(Pivot.Right).At(-16, -2),
        NearBest().At(-36, -58));

    /// <summary>The points still missing, climbing to the best: an arrow, the number, and the trophy.</summary>
    private static Node NearBest() => Kit.Group("NearBest",
        Kit.Body("lbl_Hint", size: 26, width: 200).Hidden(),
        Kit.Icon("StatArrow", "icon_up", 40).Tinted(Palette.Red).At(-28, 0),
        Kit.Body("lbl_Stat", size: 34, width: 110).Tinted(Palette.Red).Aligned(Pivot.Right).At(-54, 0),
        Kit.Icon("StatTrophy", "icon_trophy", 48).At(14, 2));

    /// <summary>Every picture under "schedule" drains with the time.</summary>
    private static Node Countdown() => Kit.Circle("Clock", 236, Palette.Plum).Holding(
        Kit.Circle("Track", 224, Palette.Tan),
        Kit.Dial("schedule", 224, Palette.Green).Holding(Kit.Dial("timeSprite", 208, Fx.Lime)),
        Kit.Circle("Rim", 164, Palette.Plum),
        Kit.Circle("Face", 152, Palette.Cream),
        Kit.Figure("lbl_RespawnTime", 96, 130).At(0, 4).Pulsing(1.08f, 1));
}
