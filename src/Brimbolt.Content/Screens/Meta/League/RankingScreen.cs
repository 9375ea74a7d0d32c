/*
 * Builds the leaderboard page: two tabs, three leader cards, a short fixed ranking and a full
 * scrolling list. The fixed ranking and the list take their rows from the same builder, and a
 * narrower version shows the player's own row at the bottom. Leaders, fixed rows, list and own row
 * start hidden, so they have to be shown once there is something to put in them. Leader cards
 * reuse the row's label names.
 */
namespace Brimbolt.Content;

/// <summary>The leaderboard page. It keeps clear of the start screen's counters and tab bar.</summary>
public static class RankingScreen
{
    private const float RowWidth = 660;
    private const float RowHeight = 60;
    private const float RowStep = RowHeight + 4;
    /// <summary>
    /// The centre of the first row, both in the fixed ranking and in the list. The list is 8 × 64 =
    /// 512 tall and centred at 112 - 224 = -112, so its top is at 144 and its first row, half a
    /// step lower, at 112 again.
    /// </summary>
    private const float FirstRowY = 112;

    /// <summary>
    /// Leader 1 is built last, after 2 and 3. At the bottom, the own row spans -330 to 130 and the
    /// button 141 to 331, so both fit side by side.
    /// </summary>
    [Template(ViewModule.Folder + "UIRankingUIView")]
    public static Node Ranking() => Kit.View("Ranking", Kit.Group("ScoreUI",
        Kit.Button("btn_Globol", Tone.Reward, text: 5820, width: 270, height: 84).At(-198, 480),
        Kit.Button("btn_Friend", Tone.Calm, text: 5821, width: 270, height: 84).At(88, 480),
        Kit.IconButton("btn_Close", "icon_close", Tone.Danger, 84).At(Kit.Right - 42, 480),
        Kit.Group("Group_GPRanking_Top", Leader(2, -224, 0xdfe7f8), Leader(3, 224, 0xf2b56b), Leader(1, 0, 0xffd23f)),
        Kit.Sheet("Group_NormalRanking", 1,
            Kit.Group("Group_Ranking", Slots().Select(slot => Row().Named("GPRanking_" + slot).Hidden()))
                .With(new Grid(RowWidth, RowStep, columns: 1)).At(0, FirstRowY)),
        Kit.Group("Group_List", Kit.Scroll("UIScrollView", 700, 8 * RowStep, ScrollDirection.Vertical,
            Kit.Group("UIGrid").With(new Grid(RowWidth, RowStep, columns: 1))).At(0, FirstRowY - 3.5f * RowStep)).Hidden(),
        Kit.Group("Empty", Kit.Icon("Cup", "icon_trophy", 200).At(0, 120), Kit.Caption("EmptyText", 5823, 38, 560, 2).At(0, -50)),
        Row(Kit.Card("Mine", 460, 76, gold: true), 460).Named("Group_MyRanking").At(-100, -432).Hidden(),
        Kit.Button("btn_ShowAll", Tone.Go, text: 5822, width: 190, height: 84).At(236, -432).Hidden()));

    /// <summary>
    /// The hit box is a full step of 64 tall for a picture of 60, so a drag that starts between two
    /// rows still lands on one.
    /// </summary>
    [Template(Fx.Folder + "RankingItemUI")]
    public static Node Row() => Row(Kit.Picture("pic_Ground", "button_kuaibai", RowWidth, RowHeight), RowWidth)
        .With(new HitBox(RowWidth, RowStep));

    /// <summary>
    /// The order here is the order on screen, since the grid lays rows out as they come: three
    /// upper rows, the player's own, then the lower ones.
    /// </summary>
    private static IEnumerable<string> Slots() =>
    [
        "Upper_1", "Upper_2", "Upper_3", "My",
        .. Enumerable.Range(1, RankingViewModule.LowerRows).Select(row => $"Lower_{row}"),
    ];

    /// <summary>
    /// Positions are measured from the row's edges, so one layout serves widths of 660 and 460. The
    /// name gets the width less 290, which is 370 or 170, and ends 126 from the right edge; the
    /// score begins at 122. A width of 290 or less leaves no room for a name.
    /// </summary>
    private static Node Row(Node ground, float width) => Kit.Group("Row",
        ground,
        Kit.Body("lbl_Ranking", size: 28, width: 70).At(48 - width / 2, 1),
        Portrait(48).At(116 - width / 2, 1),
        Kit.Body("lbl_Name", size: 28, width: width - 290).Aligned(Pivot.Left).At(164 - width / 2, 1),
        Kit.Figure("lbl_Score", 30, 100).Aligned(Pivot.Right).At(width / 2 - 22, 2));

    /// <summary>
    /// The blank portrait comes before the picture, so it shows until something covers it. The
    /// country's mark scales with the size: about 26 wide on a portrait of 48, and 53 on one of 96.
    /// </summary>
    private static Node Portrait(float size) => Kit.Group("Portrait",
        Kit.Icon("pic_Loading", "portrait_blank", size),
        Kit.Film("tex_Icon", size),
        Kit.Icon("pic_Country", "icon_globe", size * 0.55f).At(size * 0.42f, -size * 0.24f));

    /// <summary>
    /// First place gets the gold card and stands 24 higher. Cards 212 wide at a spacing of 224
    /// leave 12 between them.
    /// </summary>
    private static Node Leader(int rank, float x, int medal) => Kit.Card($"GPRanking_Top_{rank}", 212, 240, gold: rank == 1)
        .Holding(
            Portrait(96).At(0, 50),
            Kit.Circle("Medal", 60, Color.Hex(medal)).At(-66, 82)
                .Holding(Kit.Title("lbl_Ranking", size: 36, width: 50)),
            Kit.Body("lbl_Name", size: 28, width: 180).At(0, -26),
            Kit.Figure("lbl_Score", 42, 180).At(0, -72))
        .With(new ScaleTween(0.6f, 1).Over(0.25f, Ease.OutBack).On(TweentriggerType._selected, 1))
        .At(x, rank == 1 ? 300 : 276).Hidden();
}
