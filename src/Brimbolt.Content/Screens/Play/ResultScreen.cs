/*
 * Lays out the whole result view as one tree of named nodes, with Result as the root and a helper
 * for each larger piece. Alternatives, such as the two headings or Next and Restart, are built
 * together in the same place, so the screen depends on some of them being hidden. Movement is
 * sorted by tween group: 0 belongs to the opening, 1 to 4 to the refresh of the league standing,
 * and 9 waits to be played on demand. A new tween needs the right group, or it will run at the
 * wrong moment.
 */
namespace Brimbolt.Content;

/// <summary>The result of a run: the scores on a board, the ways on below it, and the timed gift at the foot.</summary>
internal static partial class ResultScreen
{
    private const float Height = 660;
    /// <summary>
    /// The window is centred at -20 and 660 high, so it ends at -350. A button 124 high centred
    /// here starts at -378, and ends at -502, above the gift's top edge at -524.
    /// </summary>
    private const float WaysY = -440;

    // Tweens outside group 0 are left alone by the opening.
    private const int OnDemand = 9;

    /// <summary>
    /// Later nodes lie over earlier ones, so the backdrop comes first and the box question last.
    /// Each rating group is a full layout for one, two or three stars. In the third, star 2 is
    /// listed last to lie over its neighbours, but its number still makes it pop second, after 0.1
    /// + 0.2 * 2 = 0.5 seconds.
    /// </summary>
    [Template(ViewModule.Folder + "UIScoreUIView")]
    public static Node Result() => Kit.View("Result",
        Kit.Picture("Backdrop", "canyon_backdrop", Screen.Width, Screen.Height),
        Kit.Picture("Dusk", "white", Screen.Width, Screen.Height).Tinted(Palette.Dusk.WithAlpha(0.58f)).With(new HitBox()),
        Kit.Rays(size: 1100).Tinted(Color.White.WithAlpha(0.16f)).At(0, 380),
        Kit.Group("Effect_lihua", Confetti(-230, 380), Confetti(230, 380), Confetti(0, 480)),
        Kit.Counter("star_Tween", "StarIcon", "icon_star", "starNum").At(-225, 584).With(Bounce()),
        Kit.Counter("Diamonds", "DiamondIcon", "icon_diamond", "diamonNum").At(241, 584),
        Kit.Icon("Hero", "role_icon_1", 180).At(0, 412).Bobbing(),
        Kit.Group("Rating",
            Kit.Group("Rating_1", RatingStar(1, 0, 470, 200, 0)),
            Kit.Group("Rating_2", RatingStar(1, -88, 455, 180, 10), RatingStar(2, 88, 455, 180, -10)),
            Kit.Group("Rating_3",
                RatingStar(1, -165, 435, 150, 14), RatingStar(3, 165, 435, 150, -14), RatingStar(2, 0, 470, 190, 0))),
        Kit.Window("Window", Height,
            Kit.Heading("Congratulations", Height).Named("pic_congratulations"),
            Kit.Heading("TryAgain", Height, 5422, Tone.Calm).Named("pic_TryAgain"),
            Kit.Body("Score", 7, 26).Tinted(Palette.LightBrown).At(0, 164),
            Kit.Figure("ScoreNumber", 112, 300).At(0, 92),
            LevelBlock(),
            Kit.Group("InfiniteMode",
                Kit.Body("Mode", 5423, 38).At(0, 222),
                Kit.Body("max_ScoreNumber", size: 34).At(0, -4)),
            Stamp().At(196, 124),
            Tips().At(0, -170)).At(0, -20),
        Standing().At(0, 566),
        Kit.IconButton("btn_Home", "icon_home").At(-236, WaysY),
        Kit.Button("btn_Next", Tone.Go, text: 5424, width: 300, height: 124).At(0, WaysY),
        Kit.Button("Restart", Tone.Go, text: 5425, icon: "icon_restart", width: 300, height: 124).At(0, WaysY),
        Share().At(236, WaysY),
        Gift().At(0, -568),
        BoxQuestion());

    /// <summary>
    /// OutBack overshoots its goal, so the counter shrinks from 1.2 to a little under 1 before it
    /// settles.
    /// </summary>
    private static ScaleTween Bounce() => new ScaleTween(1.2f, 1).Over(0.3f, Ease.OutBack).On(TweentriggerType.NON, OnDemand);

    /// <summary>
    /// Fills the same part of the window as InfiniteMode, around the score that both modes share,
    /// so the two groups cannot be shown together.
    /// </summary>
    private static Node LevelBlock() => Kit.Group("LevelMode",
        Kit.Body("lbl_ProssText_LevelName", size: 38).At(0, 242),
        Kit.Body("lbl_ProssText_ChapterName", size: 26).At(0, 204),
        Kit.Bar("ProgressBar", "ProgressFill", 440, height: 40).At(0, -14),
        Kit.Caption("lbl_ProssText_Pross", size: 26, width: 120).At(0, -12));

    /// <summary>There are no empty sockets: a level's length fixes its score, so they could never be filled.</summary>
    private static Node RatingStar(int number, float x, float y, float size, float tilt) => Kit.Group($"Star_{number}",
            Kit.Picture("Glow", "fx_glow", size * 2, size * 2).Tinted(Palette.Gold.WithAlpha(0.6f)),
            Kit.Icon("Star", "icon_star", size))
        .At(x, y).Turned(tilt).PoppingIn(delay: 0.1f + 0.2f * number);

    /// <summary>
    /// The delay of 0.5 seconds brings the stamp in together with the second star.
    /// </summary>
    private static Node Stamp() => Kit.Picture("newbest", "button_danger", 160, 64).Turned(-14)
        .Holding(Kit.Title("StampText", 5, 28, 132).At(0, Kit.FaceY))
        .PoppingIn(delay: 0.5f);

    /// <summary>
    /// The effect is built in world units and the screen in pixels, so without the scaling the
    /// paper would be too small to see.
    /// </summary>
    private static Node Confetti(float x, float y) =>
        Fx.Confetti(0).Streaming(8).Tuned(paper => paper.Burst = 24).Scaled(Sprite.PixelsPerUnit).At(x, y);

    /// <summary>
    /// The label hangs at -512, level with the gift below, but spans 168 to 304 across and so
    /// clears the gift's edge at 150.
    /// </summary>
    private static Node Share() => Kit.IconButton("ShareButton", "icon_share").Holding(
        Kit.Caption("ShareButtonLabel", 1037, 24, 136).At(0, -72),
        Kit.Icon("group_ShareDiamond", "icon_diamond", 52).At(44, 48).Pulsing(1.15f));

    /// <summary>
    /// The buttons and notices share one centre and take turns there. AddStar pops in by itself,
    /// while UnPackage has only the on-demand fade.
    /// </summary>
    private static Node Gift() => Kit.Group("Gift",
        GiftButton("Package", Tone.Royal, "icon_gift", 9).Pulsing(1.04f),
        GiftButton("Unlock", Tone.Royal, "role_icon_2", 8).Pulsing(1.04f),
        GiftNotice("AddStar", "icon_star").PoppingIn(),
        GiftNotice("UnPackage", "icon_gift").With(FadeIn()),
        Kit.Group("Effect_star_ui", Fx.Sparks(16, 6, Fx.Gold).Scaled(Sprite.PixelsPerUnit)));

    /// <summary>
    /// The fade and the glow sit on the button and the scaling on its icon, all in the on-demand
    /// group, so playing the button's own tweens alone leaves the icon still. The icon ends at 68 *
    /// 1.6, about 109, and stands out over the 88 high button.
    /// </summary>
    private static Node GiftButton(string name, Tone tone, string icon, int text) => Kit.Key(name, tone, 300, 88).Holding(
        Kit.Icon(name + "Center", icon, 68).At(-100, Kit.FaceY)
            .With(new ScaleTween(1, 1.6f).Over(0.25f, Ease.OutBack).On(TweentriggerType.NON, OnDemand)),
        Kit.Title(name + "Label", text, 34, 190).At(36, Kit.FaceY)).With(FadeIn(), Glow());

    private static AlphaTween FadeIn() => new AlphaTween(0, 1).Over(0.25f).On(TweentriggerType.NON, OnDemand);

    /// <summary>
    /// PingPong swings from white to pink and back, 0.7 seconds each way, and does not settle at an
    /// end.
    /// </summary>
    private static ColorTween Glow() => new ColorTween(Color.White, Color.Hex(0xffd2f0)) { Style = TweenStyle.PingPong }
        .Over(0.7f).On(TweentriggerType.NON, OnDemand);

    /// <summary>
    /// The icon reaches from -158, so it hangs 18 over the left end of the strip. The entrance is
    /// left to the caller, as the two notices differ in it.
    /// </summary>
    private static Node GiftNotice(string name, string icon) => new Node(name).With(new Widget()).Holding(
        Kit.Pill(name + "Strip", 280, 64),
        Kit.Icon(name + "Sprite", icon, 76).At(-120, 2),
        Kit.Words(name + "Label", size: 32, width: 190).At(24, 0));

    /// <summary>The league's standing, between the balances. A change of zone slides the new standing in for the old.</summary>
    private static Node Standing() => Kit.Group("Group_Ladder_Info",
        Kit.Pill("StandingStrip", 230, 124),
        Kit.Tier("BG_Ladder4", "BG_Ladder3", 60).At(-72, 24),
        Kit.Words("Best", 1033, 24, 100).Aligned(Pivot.Right).At(0, -38),
        Kit.Words("BestNumber", size: 24, width: 80).Aligned(Pivot.Left).At(2, -38),
        Place("Current").With([.. Turns(fadesIn: false)]),
        Place("Next").With([.. Turns(fadesIn: true)]));

    /// <summary>
    /// Current and Next must keep the same layout, since one slides into the place of the other.
    /// The ranking is aligned right and its smaller neighbour left, so they stay 2 apart however
    /// many digits the ranking has.
    /// </summary>
    private static Node Place(string which) => Kit.Sheet($"group_Ladder_Info_{which}", 1,
        Kit.Words($"lbl_LadderRanking_{which}", size: 34, width: 50).Aligned(Pivot.Right).At(14, 36).With(Flip(3, 0.4f)),
        Kit.Words($"lbl_LadderRanking_{which} (1)", size: 24, width: 40).Aligned(Pivot.Left).At(16, 38),
        Kit.Words($"lbl_LadderScore_{which}", size: 24, width: 90).At(10, 2).With(Flip(4, 0.6f)),
        Kit.Icon($"pic_Ladder_Type_{which}", "trend_stay", 40).At(80, 24));

    /// <summary>
    /// The group lets the ranking (3) and the score (4) be refreshed separately, and apart from the
    /// slide in groups 1 and 2.
    /// </summary>
    private static ScaleTween Flip(int group, float seconds) =>
        new ScaleTween(0.6f, 1).Over(seconds, Ease.OutBack).On(TweentriggerType._onRefresh, group);

    /// <summary>Group 1 is a rise, and group 2 a fall.</summary>
    private static IEnumerable<Component> Turns(bool fadesIn)
    {
        // The cast gives the collection expression a type, which foreach needs.
        foreach (var (group, way) in (IEnumerable<(int, float)>)[(1, 24), (2, -24)])
        {
            // The fade is the same for a rise and a fall. It waits 0.6 seconds, as long as the
            // score's flip takes, so the new value can be read before it leaves.
            yield return new AlphaTween(fadesIn ? 0 : 1, fadesIn ? 1 : 0).Over(0.4f).After(0.6f)
                .On(TweentriggerType._onRefresh, group);
            // On a rise the old standing goes from 0 to 24 while the new one comes from -24 to 0,
            // so both move up together; on a fall both signs turn round.
            yield return new PositionTween((0, fadesIn ? -way : 0), (0, fadesIn ? 0 : way)).Over(0.4f).After(0.6f)
                .On(TweentriggerType._onRefresh, group);
        }
    }
}
