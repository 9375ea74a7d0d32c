/*
 * Builds the jump prop's button, the lesson that points at it, the tutorial view and two pop-ups
 * that sell props. The lesson finds the button by its node name, and the button's clips find their
 * targets by path, so names here are links and not just labels. The pop-ups differ in their offers
 * and share Showcase for the rest.
 */
namespace Brimbolt.Content;

/// <summary>The jump prop's button and its lesson, and the two pop-ups that sell props.</summary>
internal static class PropScreens
{
    /// <summary>
    /// The lesson's step points at this name and the button's node bears it, so both must keep
    /// using the one constant.
    /// </summary>
    private const string ButtonName = "icon_3";
    /// <summary>
    /// Picture, touch area and position all follow from this size: half of it, 60, sets the
    /// button's lower edge on Kit.Bottom and its right edge one margin in from Kit.Right.
    /// </summary>
    private const float ButtonSize = 120;

    public static QTutorialManager.TutorialItem JumpLesson() => new()
    {
        tutorialId = 1,
        itemCount = 1,
        isPauseGame = true,
        stepList =
        [
            new()
            {
                PointToObjName = ButtonName,
                isHaveDialogBg = true,
                roleImageName = "role_icon_1",
                dialogTitle = 5440,
                dialogText = 5441,
                dialogPos = new(0, -130, 0),
                dialogPao1Pos = new(-130, -150, 0),
                dialogPao2Pos = new(-165, -190, 0),
            },
        ],
    };

    /// <summary>
    /// Two components work on this node: item holds the parts of the prop, and calls receives the
    /// calls made by the clips, which is why it sits beside the Animator. They share the hand and
    /// the number badge, which Configure copies across once the children have filled item. Moving
    /// that copy ahead of the children would hand over nulls.
    /// </summary>
    public static Node JumpButton()
    {
        var item = new Play_PropItem { PType = PropsDataModule.PropType.JumpCannon1 };
        var calls = new Play_Prop_Anim();
        return Kit.Group(ButtonName,
                Kit.Group("effect", Fx.Ring(Color.White, 2.2f), Fx.Sparks(12, 5, Fx.Gold)).Scaled(Sprite.PixelsPerUnit).Hidden()
                    .Out(out calls.effect),
                Kit.Rays("particleFTE", 320).Hidden().Out(out calls.particleFTE),
                Kit.Picture("bg", "button_go", ButtonSize, ButtonSize).Out(out item.bg).Holding(
                    Kit.Icon("Prop", "prop_JumpCannon1", 80).At(0, Kit.FaceY),
                    Kit.Dial("sprPoint", 92, Palette.Plum.WithAlpha(0.55f)).At(0, Kit.FaceY).Out(out item.sprPoint),
                    Kit.Badge("number", "lblNumber").At(48, 52).Out(out item.numberObj)),
                Kit.Icon("hand", "icon_hand", 110).Hidden()
                    .With(new PositionTween((-120, -20), (-84, -10)).Over(0.4f, Ease.InOutSine).PingPong()).Out(out item.hand)
                    .Turned(-70))
            .At(Kit.Right - ButtonSize / 2 - Kit.Margin, Kit.Bottom + ButtonSize / 2)
            .With(
                new HitBox(ButtonSize, ButtonSize),
                new Button(),
                new Animator(ButtonClips()),
                new ScaleTween(0.6f, 1).Over(0.25f, Ease.OutBack).On(TweentriggerType.NON, 1),
                item,
                calls)
            .Configure<Play_PropItem>(_ =>
                (calls.hand, calls.btnNumber, item.lblNumber) = (
                    item.hand, item.numberObj, item.numberObj.GetInChildren<Label>(true)!));
    }

    /// <summary>
    /// The mask is itself a button, and a pressed scale of 1 keeps the whole dimmed screen from
    /// shrinking under a touch. The role, both small cards and the text card are in one group, so
    /// they pop in together.
    /// </summary>
    [Template(ViewModule.Folder + "UITutorialUIView")]
    public static Node Tutorial() => Kit.View("Tutorial",
        Kit.Dim("TutorialUI_picMask", 0.65f).With(new Button { PressedScale = 1 }),
        Kit.Icon("TutorialUI_picArrow", "icon_up", 80).Hidden(),
        Kit.Group("TutorialUI_GroupDialogBg",
            Kit.Icon("TutorialUI_picRole", "role_icon_1", 200).At(-235, -290).Bobbing(),
            Kit.Card("TutorialUI_picDialogPao1", 44, 44),
            Kit.Card("TutorialUI_picDialogPao2", 28, 28),
            Kit.Card("TutorialUI_picDialogBg", 620, 240).Holding(
                Kit.Figure("TutorialUI_lblTitle", 46, 560).At(0, 66),
                Kit.Body("TutorialUI_lblText", size: 30, width: 560, lines: 3).At(0, -28))).PoppingIn());

    [Template(ViewModule.Folder + "UICustomspassUI_VideoView")]
    public static Node OneProp() => Kit.View("OneProp",
        Kit.Dim(),
        HudScreen.Purse("starNum", "diamonNum"),
        Showcase(height: 720, "Title", "icon_1",
            Kit.Key("btn_Star", Tone.Go, 420).At(0, -44).Holding(
                Kit.Title("lbl_tool_num", size: 42, width: 100).Reading("x1").At(-130, Kit.FaceY),
                Kit.Icon("Currency", "icon_star", 60).At(10, Kit.FaceY),
                Kit.Title("lblStarNumber", size: 42, width: 130).At(110, Kit.FaceY)),
            Kit.Body("lbl_desc", size: 28, width: 500, lines: 2).At(0, -152),
            Kit.BonusButton("btn_Video", text: 5411, width: 420).At(0, -256)));

    /// <summary>
    /// The window is 540 high, so Showcase puts the icon at 270 - 205 = 65, and the figure at (130,
    /// -10) comes just beyond its lower right corner.
    /// </summary>
    [Template(ViewModule.Folder + "UICustomspassUI_2View")]
    public static Node ThreePack() => Kit.View("ThreePack",
        Kit.Dim(),
        Showcase(height: 540, "title", "icon",
            Kit.Figure("jiesuo1", 56, 140).At(130, -10),
            Kit.Key("btn_BuyB", Tone.Go, 320).At(0, -160).Holding(
                Kit.Icon("Sprite_CType", "icon_star", 60).At(-80, Kit.FaceY),
                Kit.Title("lbl_NumLabel", size: 42, width: 170).At(40, Kit.FaceY))));

    /// <summary>
    /// The icon and its rays keep 205 from the top edge whatever the height: a window of 720 puts
    /// them at 155. The names are parameters because the two pop-ups use different ones for the
    /// same parts. The offer is added last, after the shared pieces.
    /// </summary>
    private static Node Showcase(float height, string title, string icon, params Node[] offer) => Kit.Window("Window", height,
    [
        Kit.Rays(size: 330).At(0, height / 2 - 205),
        Kit.Icon(icon, "prop_JumpCannon1", 180).At(0, height / 2 - 205).Bobbing(),
        Kit.Heading(title, height, tone: Tone.Calm),
        Kit.CloseButton("btn_Close", height),
        .. offer,
    ]);

    /// <summary>
    /// Paths start at the button's node, so "bg/number" holds only while the badge stays a child of
    /// bg. In "jumpfte" the button grows from 0.2 to 1.4 at 0.3 s and settles at 1 by 0.5 s.
    /// CloseCollider runs at the start and OpenCollider at 0.55 s, after the number and the hand.
    /// Keep those calls within the clip's 0.6 s, and keep the close and open paired.
    /// </summary>
    private static AnimationClip[] ButtonClips() =>
    [
        new("idle"),
        new AnimationClip("jump", 0.5f).Looping().Y("bg", 0, 22, 0).Squash("bg", 0.92f, 1.06f, 0.92f),
        new AnimationClip("scalenumber", 0.5f).Scale("bg/number", 1, 1.8f, 1)
            .Call<Play_Prop_Anim>(0, calls => calls.PlayEffect()),
        new AnimationClip("jumpfte", 0.6f).Scale("bg", (0, 0.2f), (0.3f, 1.4f, Ease.OutQuad), (0.5f, 1, Ease.InOutSine))
            .Call<Play_Prop_Anim>(0, calls => calls.CloseCollider())
            .Call<Play_Prop_Anim>(0.55f, calls => calls.ShowBtnNumber())
            .Call<Play_Prop_Anim>(0.55f, calls => calls.ShowHand())
            .Call<Play_Prop_Anim>(0.55f, calls => calls.OpenCollider()),
    ];
}
