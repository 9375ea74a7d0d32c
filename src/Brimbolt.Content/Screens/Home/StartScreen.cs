/*
 * Builds the start screen from two layers: a sideways pager of five pages, and a frame with the
 * top bar, counters, settings button and tab bar that stays put while the pages move. PlaceOf is
 * the one source for the order of pages and tabs. The home page gathers the showcase, chapter
 * panel, side badges and chest slots. Many tweens are built stopped, and MainWindowEnable is
 * attached to the finished root.
 */
using ViewState = Brimbolt.Game.GameStartViewModule.ViewState;

namespace Brimbolt.Content;

/// <summary>The start screen: the pager between the counters and the tab bar.</summary>
public static partial class StartScreen
{
    /// <summary>The content of a page keeps below the counters.</summary>
    public const float PageTop = 540;

    /// <summary>The home page's dock covers the map up to here.</summary>
    public const float DockTop = -368;

    /// <summary>The pager rests at minus this on the home page, which centres the game camera.</summary>
    private const float HomeX = 1000;

    private const float CounterY = 592;
    /// <summary>
    /// The centre line of the dock's flag, text and endless button, at -436.
    /// </summary>
    private const float DockY = DockTop - 68;

    private const int EndlessText = 5300;

    [Template(ViewModule.Folder + "UIMainUIView")]
    public static Node Build() =>
        Kit.View("UIMainUIView", Pager(), Kit.Sheet("Frame", 10, TopBar(), Counters(), Corner(), TabBar()))
            .With(new MainWindowEnable());

    /// <summary>
    /// Three uses of HomeX have to agree. The scroll view sits at -1000 and its grid at +1000, so
    /// the home page lands at 0; the clip offset of +1000 brings the clipped window back over the
    /// screen. Changing just one would shift the pages or cut them off.
    /// </summary>
    private static Node Pager() => Kit.Group("MainScrollView",
            Kit.Group("MainGrid",
                    SidePage(ViewState.StoreView, "WindowBackground1"),
                    SidePage(ViewState.RoleView, "WindowBackground2"),
                    HomePage(),
                    SidePage(ViewState.ThemeView, "WindowBackground3", "canyon_backdrop"),
                    SidePage(ViewState.OptionsView, "WindowBackground4"))
                .At(HomeX, 0)
                .With(new CenterOnChild { NextPageThreshold = 110, SpringStrength = 14 }))
        .At(-HomeX, 0)
        .With(
            new Panel { ClipRegion = Rect.Around(default, new(Screen.Width, Screen.Height)), ClipOffset = new(HomeX, 0) },
            new HitBox { Enabled = false }, // It would hide the level map from the finger.
            new ScrollView { Direction = ScrollDirection.Horizontal });

    /// <summary>A page's place, counted from the home page.</summary>
    private static int PlaceOf(ViewState page) => page switch
    {
        ViewState.StoreView => -2,
        ViewState.RoleView => -1,
        ViewState.ThemeView => 1,
        ViewState.OptionsView => 2,
        _ => 0,
    };

    /// <summary>
    /// The group is named after the enum value, such as "StoreView", and stands whole screen widths
    /// from the home page: RoleView at minus one, OptionsView at plus two. A value that PlaceOf
    /// doesn't list would get 0 and cover the home page. The sprite is set afterwards, so that the
    /// backdrop's node name stays apart from its picture.
    /// </summary>
    private static Node SidePage(ViewState page, string backdrop, string sprite = "page") =>
        Kit.Group($"{page}", Kit.Page(backdrop).Configure<Image>(image => image.SpriteName = sprite))
            .At(PlaceOf(page) * Screen.Width, 0);

    /// <summary>
    /// Children use coordinates counted from the screen's centre, as the page itself stands at 0.
    /// The two timed badges take rows 2 and 3 of the right column, below the wheel and the rate
    /// badge.
    /// </summary>
    private static Node HomePage() => Kit.Area(nameof(ViewState.MainView)).Holding(
        Showcase(),
        ChapterPanel(),
        SideButtons(),
        WheelBadge(),
        LeagueBadge(),
        Kit.Group("other_ladder"),
        TimedBadge("group_Main_Sale", "icon_store").At(SideX, SideY(2)),
        TimedBadge("group_Main_Rolegift", "role_icon_8").At(SideX, SideY(3)),
        ChestSlots.Build());

    private static Node TopBar() =>
        Kit.Picture("TopBar", "top_bar").Aligned(Pivot.Top).At(0, Screen.Height / 2f).With(new HitBox());

    /// <summary>
    /// The hit boxes differ from the pictures: the plus disc is 48 wide but takes touches over 84.
    /// Counted in this group, its area ends at 70 and that of the energy pill starts at 108, so
    /// they don't overlap; check this when moving either.
    /// </summary>
    private static Node Counters() => Kit.Group("AnchorTopLeft",
            StarCounter().At(-238, 0),
            Kit.Group("Diamonds",
                    Kit.Pill("diamondBG", 164),
                    Kit.Icon("Diamond", "icon_diamond", 68).At(-68, 1).With(new HitBox(84, 84)),
                    Kit.Words("DiamondNum", 0, 30, 68).Aligned(Pivot.Right).At(36, 0),
                    Kit.Disc("DiamondAdd", Tone.Go, 48).At(70, 0).With(new HitBox(84, 84), new Button())
                        .Holding(Kit.Icon("Plus", "icon_plus", 28).At(0, 1)))
                .At(-42, 0),
            Kit.Pill("btn_Fatigue", 136).At(168, 0).With(new HitBox(120, 84), new Button()),
            Kit.Icon("Energy", "icon_energy", 60).At(108, 1),
            Kit.Words("FatigueNum", 0, 26, 86).Configure<Label>(label => label.UsesMarkup = true).At(180, 0),
            Kit.Caption("lbl_FatigueTime", 0, 24, 110).At(180, -38))
        .At(0, CounterY);

    /// <summary>
    /// The name looked up must be the one passed to Kit.Counter, as the code takes for granted that
    /// it is found. The stopped tween is a pop from 1.7 back to normal size.
    /// </summary>
    private static Node StarCounter()
    {
        var counter = Kit.Counter("Stars", "star", "icon_star", "starNum", 164);
        counter.Find("star")!.With(new ScaleTween(1.7f, 1).Over(0.5f, Ease.OutBack).Stopped());
        return counter;
    }

    private static Node Corner() =>
        Kit.Group("AnchorTopRight", Kit.IconButton("Opition", "icon_gear", size: 80)).At(Kit.Right - 36, CounterY);

    /// <summary>
    /// The dock's hit box covers the map beneath it, so touches there don't reach the levels. The
    /// endless button is 330 wide and centred 165 left of Kit.Right, so its right edge lies on that
    /// margin; a new width needs half of it here. The marks are numbered from 1 and spaced by the
    /// grid.
    /// </summary>
    private static Node ChapterPanel() => Kit.Group("Panel_Chapter",
        Kit.Picture("Dock", "dock").Aligned(Pivot.Top).At(0, DockTop + 8).With(new HitBox()),
        Kit.Icon("Chapter_Flag", "icon_flag", 72).At(Kit.Left + 40, DockY),
        Kit.Body("Chapter_Desc", size: 32, width: 226, lines: 2).Aligned(Pivot.Left).At(Kit.Left + 92, DockY),
        Kit.Group("Chapter_Switch",
            Kit.IconButton("Chapter_Button_Left", "icon_left", size: 80).At(-170, 480),
            Kit.IconButton("Chapter_Button_Right", "icon_right", size: 80).At(170, 480),
            Kit.Group("Sign_Points", Enumerable.Range(1, GameStartViewModule.ChapterMarks).Select(ChapterMark))
                .With(new Grid(32, 32) { Pivot = Pivot.Center })
                .At(0, 480)),
        Kit.Button("Btn_InfiniteStart", Tone.Go, text: EndlessText, icon: "icon_endless", width: 330, height: 92)
            .At(Kit.Right - 165, DockY + 1));

    /// <summary>
    /// The gold dot is a separate child, named with a further "_1", so it can be switched without
    /// touching the plum ring: mark 3 holds "Chapter_Sign_P_3_1".
    /// </summary>
    private static Node ChapterMark(int number) => Kit.Circle($"Chapter_Sign_P_{number}", 22, Palette.Plum)
        .Holding(Kit.Circle($"Chapter_Sign_P_{number}_1", 14, Palette.Gold));

    /// <summary>
    /// The unlock button carries two backgrounds of equal size, with the muted one hidden at first;
    /// swap them together so that just one shows. The hand's hit box starts disabled. Once started,
    /// the prompt's fade waits one second and then takes half a second.
    /// </summary>
    private static Node Showcase() => Kit.Sheet("Showcase", 0,
        Kit.Area("WindowBackground"),
        Logo.Build("TITLE", Logo.English).Scaled(0.55f).At(0, 240),
        Kit.Icon("HAND", "icon_hand", 120).At(150, -180).With(new HitBox { Enabled = false }).Bobbing()
            .Holding(Kit.Caption("HANDLabel", width: 300).At(0, -90)),
        Kit.Title("PomptLabel", size: 40).With(new AlphaTween(1, 0).Over(0.5f).After(1).Stopped()),
        Kit.Area("UnlockButton", 300, 130).With(new Button(), Wiggle()).At(-170, -300).Holding(
            Kit.Picture("unlockedBg", "button_reward", 300, 130),
            Kit.Picture("lockedBg", "button_muted", 300, 130).Hidden(),
            Kit.Caption("UnlockLebal", size: 30, width: 250).At(0, 30),
            Kit.Icon("CostIcon", "icon_star", 44).At(-96, -14),
            Kit.Title("CostNum", size: 34, width: 190).At(24, -14)));

    /// <summary>
    /// Swings from -6 to 6 degrees and back, 0.56 seconds for the round trip. Each call returns a
    /// new tween, so the unlock button and the next-day badge don't share one.
    /// </summary>
    private static RotationTween Wiggle() => new RotationTween(-6, 6).Over(0.28f, Ease.InOutSine).PingPong();
}
