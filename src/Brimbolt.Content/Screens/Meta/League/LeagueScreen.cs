/*
 * Builds the league page, the two kinds of row for its list and the window that shows a season's
 * outcome. No node is handed to a component's field here, so the node names are the handle by
 * which they are reached; several helpers derive them from a base name or a suffix. States that
 * exclude each other are built on top of one another, to be shown or hidden as needed. The prize
 * well is shared with the promotion screen.
 */
namespace Brimbolt.Content;

/// <summary>The league screen, its rows and its result.</summary>
public static class LeagueScreen
{
    private const float RowWidth = 664;
    /// <summary>
    /// The grid steps by this plus 8, so rows are 100 apart. The bar's hit box and the entrant's
    /// area are also 100 tall, and so meet without a dead strip between rows.
    /// </summary>
    private const float RowHeight = 92;
    /// <summary>
    /// Window and headings both get this height, which keeps a heading at the window's top; change
    /// it here and not in one of them.
    /// </summary>
    private const float ResultHeight = 780;

    /// <summary>
    /// The scroll is 1020 tall around -106, so it spans 404 to -616 and shows about ten rows of
    /// 100.
    /// </summary>
    [Template(ViewModule.Folder + "UILadderUIView")]
    public static Node League() => Kit.View("League",
        Kit.Page(),
        Kit.Picture("Band", "page_header", Screen.Width, 248).Aligned(Pivot.Top).At(0, Screen.Height / 2),
        Kit.Rays(size: 380).At(-240, 530),
        Kit.Tier("Rank_Title_Icon", "Rank_Title_Icon_Lv", 180).At(-240, 530),
        TopStars("Rank_Title_Supreme", "Rank_Title_Supreme_Num").At(-240, 446),
        Kit.Title("Rank_Title_Text", size: 52, width: 370).At(50, 566),
        Kit.Pill("Clock", 330).At(50, 490).Holding(
            Kit.Icon("ClockIcon", "icon_clock", 56).At(-150, 0),
            Kit.Words("Rank_Title_TimeText", width: 260).At(18, 0)),
        Kit.IconButton("Rank_Btn_Close", "icon_close", Tone.Danger, 84).At(Kit.Right - 42, Kit.Top - 42),
        Kit.Scroll("UIScrollView", 700, 1020, ScrollDirection.Vertical,
            Kit.Group("UIGrid").With(new Grid(RowWidth, RowHeight + 8, columns: 1))).At(0, -106),
        Result());

    [Template(Fx.Folder + CommonDefine.UIEffect_LadderUI_Bar)]
    public static Node Bar() => Kit.Pill("Bar", RowWidth, 76).With(new HitBox(RowWidth, RowHeight + 8)).Holding(
        Kit.Icon("RankUI_Bar_Arrow", "trend_up", 56).At(-290, 0),
        Kit.Caption("RankUI_Bar_Title", width: 220).Aligned(Pivot.Left).At(-250, 0),
        Amount("RankUI_Bar_Stars", "icon_star").At(4, 0),
        Amount("RankUI_Bar_Diamond", "icon_diamond").At(150, 0),
        Kit.Film("RankUI_Bar_Chest", 120).At(282, 6));

    /// <summary>
    /// Both cards have the same size and place, with the gold one later in the tree, so the choice
    /// between them is made by visibility. The name runs from -140 to 150 and the points, aligned
    /// right, from 164 to 304, so a full-width name stops 14 short of them.
    /// </summary>
    [Template(Fx.Folder + CommonDefine.UIEffect_LadderUI_Player)]
    public static Node Entrant() => Kit.Area("Entrant", RowWidth, RowHeight + 8).With(new UICenterOnClick()).Holding(
        Kit.Card("Rank_Player_BGOther", RowWidth, RowHeight),
        Kit.Card("Rank_Player_BGMine", RowWidth, RowHeight, gold: true),
        Kit.Title("Rank_Player_Rank", size: 40, width: 70).At(-282, 4),
        Kit.Icon("Rank_Player_Head", "role_icon_1", 80).At(-198, 6),
        Kit.Body("Rank_Player_Name", width: 290).Aligned(Pivot.Left).At(-140, 4),
        Kit.Figure("Rank_Player_Point", 40, 140).Aligned(Pivot.Right).At(304, 4));

    /// <summary>The stars, the diamonds and the chest of a league reward, side by side in a well.</summary>
    internal static Node Prizes(string stars, string diamonds, Node chest) => Kit.Inset("Prizes", 530, 190).Holding(
        Kit.Icon("Star", "stars_2", 100).At(-175, 24),
        Kit.Body(stars, size: 36, width: 160).At(-175, -56),
        Kit.Icon("Diamond", "diamonds_2", 100).At(-5, 24),
        Kit.Body(diamonds, size: 36, width: 160).At(-5, -56),
        chest.At(165, 4));

    /// <summary>
    /// The label's name is derived: RankUI_Bar_Stars gets a child RankUI_Bar_Stars_Num. Renaming
    /// the group renames the number too.
    /// </summary>
    private static Node Amount(string name, string icon) => Kit.Group(name,
        Kit.Icon("Icon", icon, 44),
        Kit.Words(name + "_Num", size: 28, width: 92).Aligned(Pivot.Left).At(26, 0));

    private static Node TopStars(string name, string count) => Kit.Pill(name, 130, 44).Holding(
        Kit.Icon("Star", "icon_star", 48).At(-46, 0),
        Kit.Words(count, size: 28, width: 76).At(20, 0));

    /// <summary>
    /// Three headings share one spot, one per outcome. The badge and its _up twin also share a
    /// spot; the twin pops in 0.1 s before OldBadgeSeconds is over, so the change leaves no gap.
    /// The _down badge stands to the left at half size.
    /// </summary>
    private static Node Result() => Kit.Sheet("Rank_Result", 3, Kit.Dim(), Kit.Window("Window", ResultHeight,
        Kit.Rays(size: 460).At(0, 160),
        Outcome("Rank_Promotion", 5801, Tone.Go),
        Outcome("Rank_Grading", 5802, Tone.Calm),
        Outcome("Rank_Drop", 5803, Tone.Royal),
        Badge("_down").At(-200, 150).Scaled(0.5f),
        Badge("").At(0, 160),
        Badge("_up").At(0, 160).PoppingIn(LadderViewModule.OldBadgeSeconds - 0.1f),
        Kit.Icon("pic_Reward_LadderType", "trend_up", 96).At(190, 150).Bobbing(),
        Prizes("Rank_Window_StarNum", "Rank_Window_DiamondNum",
            Kit.Group("Rank_Window_Chest", Kit.Film("Rank_Window_ChestIcon", 220))).At(0, -110),
        Kit.Button("Rank_BtnReceive", Tone.Go, text: 5804, width: 320).At(0, -290)));

    private static Node Outcome(string name, int text, Tone tone) =>
        Kit.Group(name, Kit.Heading(name + "Title", ResultHeight, text, tone));

    /// <summary>
    /// The suffix goes onto each name within, so "_up" gives Rank_Rank_up, Rank_Rank_Icon_up and
    /// Rank_Rank_Surpreme_Num_up. That keeps the three badges apart for a search by name.
    /// </summary>
    private static Node Badge(string suffix) => Kit.Group("Rank_Rank" + suffix,
        Kit.Tier("Rank_Rank_Icon" + suffix, "Rank_Rank_Lvl" + suffix, 250),
        TopStars("Rank_Rank_Surpreme" + suffix, "Rank_Rank_Surpreme_Num" + suffix).At(0, -128));
}
