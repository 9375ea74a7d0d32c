/*
 * Builds the box opening view and a small message dialog. Build places the box low, a detail card
 * that rises out of it, and a window for the summary of items. Detail and Cell each create a
 * component, fill its fields with the nodes they make and attach it to the finished node. Pieces
 * and Amount supply the contents of the detail card.
 */
namespace Brimbolt.Content;

/// <summary>The opening of a reward box, and the message window of the chest slots.</summary>
internal static class OpenBoxScreen
{
    private const int ContinueText = 5730;
    private const int SummaryText = 5731;
    private const int OkText = 5732;

    /// <summary>
    /// The box's resting height is also where the card starts its rise, so moving the box moves
    /// both.
    /// </summary>
    private const float BoxY = -210;
    private const float CardY = 320;
    /// <summary>
    /// The card's rise and its growth share this time, so they end together.
    /// </summary>
    private const float RiseSeconds = 0.35f;

    /// <summary>The picture stands above the card's middle, where an amount under it still fits.</summary>
    private const float DetailIconY = 76;

    /// <summary>
    /// The summary window's hit box is turned off so that it does not catch taps meant for the
    /// ScreenButton page beneath it. The two Flash tweens run together for half a second, so the
    /// glow spreads while it fades. ItemGird holds a single cell here.
    /// </summary>
    [Template(ViewModule.Folder + "UIOpenBoxUIView")]
    public static Node Build() => Kit.View("OpenBox",
        Kit.Page("ScreenButton"),
        Kit.Rays("UIEffect_jieshuan", 1100).At(0, CardY),
        Kit.Group("shadow", Kit.Icon("Flash", "fx_glow", 800).With(
            new ScaleTween(0.4f, 1.3f).Over(0.5f, Ease.OutQuad).On(TweentriggerType.NON),
            new AlphaTween(1, 0).Over(0.5f).On(TweentriggerType.NON))).At(0, BoxY),
        Kit.Group("Box",
                Kit.Film("BoxIcon", 620),
                Kit.Disc("NumIcon", Tone.Danger, 88).At(210, -150).Holding(Kit.Title("NumLabel", size: 46, width: 70).At(0, 3)))
            .At(0, BoxY)
            .With(new PositionTween((0, BoxY), (0, 340)).Over(0.3f, Ease.OutQuad).Stopped()),
        Detail(),
        Kit.Window("ItemInfos", 420,
            Kit.Heading("Summary", 420, SummaryText, Tone.Reward),
            Kit.Group("ItemGird", Cell()).At(0, 40).Scaled(1.14f)).At(0, -190).Configure<HitBox>(board => board.Enabled = false),
        Kit.Caption("Continue", ContinueText).At(0, -550).Pulsing());

    /// <summary>
    /// The message label is given no text number, so its words have to be set on the node.
    /// </summary>
    [Template(ViewModule.Folder + "UIBoxWindowView")]
    public static Node Message() => Kit.Dialog("Message", 520,
        Kit.Picture("Chest", "box_3").At(0, 230),
        Kit.Body("BoxWindowUI_Window_Text", size: 36, lines: 3).At(0, 10),
        Kit.Button("BoxWindowUI_Window_BtnOK", Tone.Go, text: OkText).At(0, -156));

    /// <summary>
    /// Pieces, diamonds and stars are laid over each other in the lower part of the card, and none
    /// is hidden here. The card component keeps a handle to each group so that they can be switched
    /// separately.
    /// </summary>
    private static Node Detail()
    {
        // It has to exist before the nodes, because each Out writes straight into one of its
        // fields.
        var card = new BoxDetailItem();
        return Kit.Card("Detail", 420, 440, gold: true)
            .Holding(
                Kit.Icon("DetailIcon", "icon_star", 220).At(0, DetailIconY).Out(out card.icon),
                Pieces(card).Out(out card.OpenBox_Parts),
                Kit.Group("OpenBox_Money_Diamond", Amount("diamon_label").Tinted(Palette.Cyan).Out(out card.diamon_label))
                    .Out(out card.OpenBox_Money_Diamond),
                Kit.Group("OpenBox_Money_Stars", Amount("star_label").Out(out card.star_label)).Out(out card.OpenBox_Money_Stars))
            .With(
                card,
                new PositionTween((0, BoxY), (0, CardY)).Over(RiseSeconds, Ease.OutBack).Stopped(),
                new ScaleTween(0.2f, 1).Over(RiseSeconds, Ease.OutQuad).Stopped());
    }

    /// <summary>
    /// With the icon 220 high at 76, its lower edge is at -34. An amount of size 104 centred at
    /// -114 reaches up to about -62 and stays clear of it.
    /// </summary>
    private static Node Amount(string name) => Kit.Title(name, 0, 104, 360).At(0, -114).PoppingIn();

    /// <summary>
    /// The two captions sit at the bar's middle, one aligned right and the other left, so they meet
    /// there and read as one line whatever their lengths. The fill is taken from the bar's own
    /// Slider, since Kit.Bar creates it.
    /// </summary>
    private static Node Pieces(BoxDetailItem card) => Kit.Group("OpenBox_Parts",
        Kit.Title("OpenBox_Parts_Detail_Num", 0, 68, 360).At(0, -72).PoppingIn().Out(out card.OpenBox_Parts_Detail_Num),
        Kit.Bar("PieceBar", "part_process_sprite", 290, height: 48).At(6, -150)
            .Configure<Slider>(bar => card.part_process_sprite = bar.Fill)
            .Holding(
                Kit.Icon("OpenBox_Parts_Icon", "role_piece_1", 68).At(-150, 0).Out(out card.OpenBox_Parts_Icon),
                Kit.Caption("part_num_label", size: 28, width: 110).Aligned(Pivot.Right).Out(out card.part_num_label),
                Kit.Caption("part_num_upgrade_label", size: 28, width: 110).Aligned(Pivot.Left)
                    .Out(out card.part_num_upgrade_label),
                Kit.Icon("part_arrow_obj", "icon_up", 60).At(144, 2).Bobbing(8, 0.8f).Out(out card.part_arrow_obj)));

    /// <summary>
    /// The labels num and roleSLabel share one place under the icon, so showing both would print
    /// one over the other.
    /// </summary>
    private static Node Cell()
    {
        var cell = new BoxGetItem();
        return Kit.Inset("BoxItem", 112, 112)
            .Holding(
                Kit.Icon("ItemIcon", "icon_star", 80).At(0, 10).Out(out cell.icon),
                Kit.Caption("num", size: 28, width: 108).At(0, -36).Out(out cell.num),
                Kit.Caption("roleSLabel", size: 28, width: 108).Tinted(Palette.Gold).At(0, -36).Out(out cell.roleSLabel))
            .With(cell)
            .PoppingIn();
    }
}
