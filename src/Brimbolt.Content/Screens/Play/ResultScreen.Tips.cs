/*
 * Builds the two parts of the result screen that make offers: Tips fills the well, and BoxQuestion
 * makes the sheet that asks before a box is unlocked. Result calls both while it builds the view.
 * The offers are stacked over the same two spots, so showing one means hiding the others.
 * Promotion reads the advert and shop tables at that moment, so a price is fixed as text once the
 * tree is built.
 */
namespace Brimbolt.Content;

// The well at the foot of the board, which holds one thing at a time: a picture on the left, and a button on the right.
internal static partial class ResultScreen
{
    private const float PictureX = -165;
    private const float ActionX = 95;
    /// <summary>
    /// Centred on 95, a button spans -50 to 240: inside the well's half width of 260, and clear of
    /// the widest picture, which is 190 across and ends at -70.
    /// </summary>
    private const float ActionWidth = 290;

    /// <summary>
    /// The turntable's anchor is at -104 so that a piece 130 above it lands at 26, level with the
    /// gold picture. Its button is a child of that anchor, so its offset of (260, 104) undoes the
    /// shift and brings it back to (95, 0). Move the anchor and the button's offset must change
    /// too.
    /// </summary>
    private static Node Tips() => Kit.Inset("Well", 520, 210).Holding(
    [
        Kit.Group("background_RewarGold",
            Kit.Rays("UIEffect_jieshuan", 200).At(PictureX, 26),
            Kit.Icon("pic_RewarGold", "icon_star", 100).At(PictureX, 26),
            Kit.Body("lbl_RewarGold", size: 38, width: 160).At(PictureX, -56)),
        Kit.BonusButton("Btn_RewarGold", text: 5426, width: ActionWidth).At(ActionX, 0),
        Kit.BonusButton("group_ShieldViewVideo", text: 5426, width: ActionWidth).At(ActionX, 0),
        Kit.Group("Btn_Received",
            Kit.Icon("Tick", "icon_check_green", 64).At(-110, 0),
            Kit.Body("ReceivedText", 5427, 36, 210).At(36, 0)).At(ActionX, 0).PoppingIn(),

        // The start screen's pieces are hung 60 below the one anchor, and 130 above the other.
        Kit.Group("something").At(PictureX, 60),
        Kit.Group("group_FunctionUnlock",
            Kit.Body("group_FunctionUnlock_Text", size: 26, width: 310, lines: 2).At(0, 52),
            Kit.Button("FunctionUnlockBtn", Tone.Reward, text: 5428, width: ActionWidth, height: 84).At(0, -42)).At(ActionX, 0),
        Kit.Group("group_Turntable",
                Kit.Button("group_Turntable_Btn", Tone.Reward, text: 5429, width: ActionWidth).At(ActionX - PictureX, 104))
            .At(PictureX, -104),
        Kit.Area("group_Box", 520, 210).Holding(
            Kit.Icon("Boxicon", "box_1", 190).At(PictureX, 0),
            Kit.Button("Button_UnlockBox", Tone.Reward, "Label_BoxBtn (1)", 5430, "icon_diamond", ActionWidth).At(ActionX, 0)),
        .. Enumerable.Range(1, ReportViewModule.PromotionSlots).Select(k => Promotion($"group_Empty_{k}")),
    ]);

    /// <summary>The slot of the store item that the advert board's table puts there, if any.</summary>
    private static Node Promotion(string slot) =>
        Q_ADBoard_sheet.All.FirstOrDefault(row => row.preName == slot) is { } board
            && Q_Shop_Config.ById(board.shopConfigID) is { } item
            ? Kit.Group(slot,
                Kit.Icon("Goods", item.icon, 140).At(PictureX, 0),
                Kit.Body("GoodsName", item.nameIndex, 30, 310).At(ActionX, 58),
                Kit.Body(slot + "_Text_4", 5431, 30, 310).At(ActionX, -30),
                Kit.Button(slot + "_Btn_1", Tone.Reward, "Price", icon: PayIcon(item), width: ActionWidth, height: 92)
                    .Showing("Price", $"{item.cost}").At(ActionX, -30))
            : Kit.Group(slot);

    /// <summary>
    /// Star is the one way of paying with its own icon; an item with another getWay shows the
    /// diamond.
    /// </summary>
    private static string PayIcon(Q_Shop_Config item) =>
        item.getWay == (int)ShopItemGetWayType.Star ? "icon_star" : "icon_diamond";

    /// <summary>
    /// The ok button repeats text 5430 and the diamond of the well's Button_UnlockBox, so change
    /// the two together.
    /// </summary>
    private static Node BoxQuestion() => Kit.Sheet("Box_tips", 2,
        Kit.Dim("BoxDim"),
        Kit.Window("BoxWindow", 340,
            Kit.Body("BoxText", 5432, 34, lines: 2).At(0, 66),
            Kit.Row(Kit.Margin,
                Kit.Button("Button_UnlockBox_tips_back", Tone.Calm, text: 5414),
                Kit.Button("Button_UnlockBox_tips_ok", Tone.Go, "Label_BoxBtn_ok", 5430, "icon_diamond")).At(0, -64)));
}
