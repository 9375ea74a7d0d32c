/*
 * Builds the gift chest view: the chest in the middle, two invitations to tap it, two gift cards
 * and a pair of answer buttons. Build stacks the chest, the invitations, the cards and the burst
 * around the one height StageY, so they take each other's place on screen. The helpers make these
 * parts, and Chest adds the clips for its fall and its opening.
 */
namespace Brimbolt.Content;

/// <summary>The gift chest that drops in over a run.</summary>
internal static class GiftChestScreen
{
    private const int TitleText = 5740;
    private const int TapText = 5741;
    private const int SecondText = 5742;
    private const int ClaimText = 5743;
    private const int DeclineText = 5744;

    private const float StageY = 70;

    [Template(ViewModule.Folder + "UIChestUIView")]
    public static Node Build() => Kit.View("GiftChest",
        Kit.Dim(alpha: 1),
        Kit.Rays(size: 900).At(0, StageY),
        Chest().At(0, StageY),
        Kit.Ribbon("Title", TitleText, Tone.Royal, 620).At(0, 440),
        Kit.CloseButton("btn_Close", 0).At(Kit.Right - 42, Kit.Top - 42),
        Invitation("Group_First", "btn_ChestFirst", TapText),
        Invitation("Group_Second", "btn_ChestSecond", SecondText),
        Gift("Group_Item", Kit.Icon("pic_Award", "icon_star", 230).At(0, 70), Kit.Title("lbl_Award", 0, 88, 360).At(0, -116)),
        Kit.Group("Group_RoleView", Gift("Group_Role", Kit.Group("group_Target").At(0, -30).Scaled(1.5f))),
        Kit.Group("Effect_Chest", Fx.Confetti(40), Fx.Sparks(24, 6, Fx.Gold, Color.White)).At(0, StageY)
            .Scaled(Sprite.PixelsPerUnit).Hidden(),
        Kit.Group("Group_Btn",
            Kit.Button("btn_Yes", Tone.Reward, text: ClaimText, icon: "icon_bonus", width: 380, height: 124).At(0, -300),
            Kit.Button("btn_No", Tone.Calm, text: DeclineText, width: 300, height: 88).At(0, -436)));

    /// <summary>
    /// The tap area is an invisible 480 by 480 square laid over the chest, so the chest itself
    /// seems to be the button, while the caption below takes no part in it.
    /// </summary>
    private static Node Invitation(string name, string button, int text) => Kit.Group(name,
        Kit.Area(button, 480, 480).At(0, StageY).With(new Button()),
        Kit.Caption(name + "Caption", text, 42, lines: 2).At(0, -260).Pulsing());

    /// <summary>
    /// The card grows from a fifth of its size and overshoots slightly, as OutBack does. The tween
    /// is stopped here and must be started when the card is shown.
    /// </summary>
    private static Node Gift(string name, params Node[] content) =>
        Kit.Card(name, 420, 440, gold: true).At(0, StageY).Holding(content)
            .With(new ScaleTween(0.2f, 1).Over(0.3f, Ease.OutBack).Stopped());

    /// <summary>
    /// Drop sets the shut picture first, so it can follow an earlier Open. The body falls for 0.3
    /// seconds, flattens to 0.78 at 0.4 and settles by 0.7. Open swaps the pictures at 0.1 seconds,
    /// just when the body is flattest, which masks the change. The clips find their targets by
    /// path, so Body, Shut and Opened must keep their names. The last two tweens shrink the chest
    /// and fade it out together.
    /// </summary>
    private static Node Chest() => Kit.Group("Group_Chest",
            Kit.Group("Body",
                Kit.Picture("Shut", "box_4").At(0, 120),
                Kit.Picture("Opened", "box_4_open").At(0, 155).Hidden()).At(0, -190).Scaled(1.6f))
        .Playing(
            new AnimationClip("Drop", 0.7f).Active("Body/Shut", true).Active("Body/Opened", false)
                .Y("Body", (0, 800), (0.3f, 0, Ease.InQuad))
                .Squash("Body", (0, 1.1f), (0.3f, 1.1f), (0.4f, 0.78f), (0.55f, 1.07f), (0.7f, 1)),
            new AnimationClip("Open", 0.45f).Y("Body", 0, 0)
                .Active("Body/Shut", (0, true), (0.1f, false))
                .Active("Body/Opened", (0, false), (0.1f, true))
                .Squash("Body", (0, 1), (0.1f, 0.78f), (0.2f, 1.09f), (0.45f, 1)))
        .With(new ScaleTween(1, 0.6f).Over(0.25f).Stopped(), new AlphaTween(1, 0).Over(0.25f).Stopped());
}
