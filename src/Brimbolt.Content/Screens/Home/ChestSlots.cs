/*
 * Builds the row of chest slots and the detail panel above it, and wires their nodes into the
 * components that drive them. Build makes the slots first, then a prompt bubble for each slot,
 * then the detail, which is handed the arrows and the prompts. The Out calls store nodes in the
 * fields of BoxColumnItem, BoxColumnDetail and BoxCommonItem while the tree is being put together,
 * so a node left without its Out leaves a field unset. Positions are counted from the centre of
 * the row.
 */
namespace Brimbolt.Content;

/// <summary>The start screen's row of chest slots, with the panel that opens above it.</summary>
public static class ChestSlots
{
    /// <summary>
    /// The slots' lower edge stands 26 above the dock: -368 + 26 + 98 puts the row's centre at
    /// -244. The tray is 28 taller than a slot, so it still clears the dock by 12.
    /// </summary>
    private const float RowY = StartScreen.DockTop + 26 + SlotHeight / 2;
    private const float SlotWidth = 158;
    private const float SlotHeight = 196;
    private const float DetailWidth = 660;
    private const float DetailHeight = 580;
    /// <summary>
    /// Counted from the row's centre: 98 + 34 = 132, which leaves a gap of 34 above the slots for
    /// the arrow.
    /// </summary>
    private const float DetailBottom = SlotHeight / 2 + 34;

    private const int OpenText = 5310;
    private const int StartMeText = 5311;
    private const int ReadyText = 5312;
    private const int StartText = 5313;
    private const int OpenNowText = 5314;
    private const int HurryText = 5315;
    private const int BusyText = 5316;

    private static IEnumerable<int> Numbers => Enumerable.Range(1, GameStartViewModule.boxCoulumnNums);

    [Template(Fx.Folder + "box_column_opening")]
    public static Node Sparkle() => Fx.Group(Fx.Twinkles(5, new(1, 0.8f), Fx.Gold, Color.White).Scaled(Sprite.PixelsPerUnit));

    public static Node Build()
    {
        Node[] arrows =
            [.. Numbers.Select(number => Kit.Picture($"Arrow{number}", "bubble_tail").At(SlotX(number), DetailBottom - 9))];
        // The slots must be a finished array, because they are read twice: once as children and
        // once by Prompt, which fills further fields of the same items. A lazy query would build a
        // second set, and the prompts would belong to slots that are not on screen. The arrows are
        // an array for the same reason, being both shown and given to the detail.
        Node[] slots = [.. Numbers.Select(Slot)];
        return Kit.Sheet("Panel_Box", 2,
                Kit.Picture("Tray", "rounded", Screen.Width - 16, SlotHeight + 28).Tinted(Palette.Plum).With(new HitBox()),
                Kit.Group("Slots", slots),
                Kit.Group("Prompts", slots.Select(Prompt)).Out(out var prompts),
                Kit.Group("Places", Numbers.Select(number =>
                    new Node($"Box_Pos_{number}").At(SlotX(number) / 24, DetailBottom + DetailHeight / 2))),
                Detail(arrows, prompts).Hidden(),
                Kit.Group("Arrows", arrows).Hidden())
            .At(0, RowY)
            .With(new PositionTween((-Screen.Width, RowY), (0, RowY)).Over(0.4f, Ease.OutBack).Stopped());
    }

    /// <summary>
    /// Centres the row for four slots numbered from 1: with a step of 170 they stand at -255, -85,
    /// 85 and 255. Another count needs another midpoint than 2.5.
    /// </summary>
    private static float SlotX(int number) => (number - 2.5f) * (SlotWidth + 12);

    /// <summary>
    /// The picture sits off centre inside its group, by picture.Center, and the group is scaled by
    /// 0.42. Moving the group by -0.42 times that centre cancels the offset, so the picture's
    /// middle lands at (0, 12): a centre at x = 100 gives 42 - 42 = 0. The scale stands in three
    /// places and must change in all of them.
    /// </summary>
    private static Node Slot(int number)
    {
        var item = new BoxColumnItem();
        var picture = GameStartViewModule.BoxPicture;
        return Kit.Group($"BoxItem{number}",
                Kit.Picture("Well", "rounded", SlotWidth, SlotHeight).Tinted(Color.White.WithAlpha(0.12f)),
                Kit.Group("info",
                    Kit.Card("boxState", SlotWidth, SlotHeight).Out(out item.boxState),
                    Kit.Group("icon",
                        Kit.Film("iconTex", picture.Width).At(picture.Center.X, picture.Center.Y).Out(out item.iconTex))
                        .Scaled(0.42f).At(-0.42f * picture.Center.X, 12 - 0.42f * picture.Center.Y).Out(out item.icon),
                    Kit.Title("openObj", OpenText, 32, 136).Tinted(Palette.Gold).At(0, -62).Out(out item.openObj),
                    Kit.Group("lockObj",
                        Kit.Icon("Clock", "icon_clock", 34).At(-40, -62),
                        Kit.Body("lockTimeLabel", 0, 26, 84).At(22, -62).Out(out item.lockTimeLabel)).Out(out item.lockObj),
                    Kit.Group("timingObj",
                        Kit.Group("openingState").At(0, 12).Out(out item.openingState),
                        Kit.Body("CDLabel", 0, 24, 140).At(0, 72).Out(out item.CDLabel),
                        Kit.Icon("Price", "icon_diamond", 36).At(-26, -62),
                        Kit.Body("costLabel", 0, 28, 70).At(22, -62).Out(out item.costLabel)).Out(out item.timingObj))
                    .Hidden().Out(out item.info),
                Kit.Area("btn", SlotWidth, SlotHeight).Hidden().Out(out item.btn))
            .At(SlotX(number), 0)
            .With(item);
    }

    /// <summary>
    /// Completes the item that Slot attached, so it runs after Slot and takes its x from the slot's
    /// position. Require expects the item to be there. The two labels share one place, so only one
    /// should show at a time.
    /// </summary>
    private static Node Prompt(Node slot)
    {
        var item = slot.Require<BoxColumnItem>();
        return Kit.Bubble("arrowPrompt", SlotWidth, 62).At(slot.LocalPosition.X, SlotHeight / 2 + 36).Bobbing(8).Hidden().Holding(
                Kit.Body("arrowLabelLocked", StartMeText, 24, 136).At(0, 2).Out(out item.arrowLabelLocked),
                Kit.Body("arrowLabelUnlocked", ReadyText, 24, 136).At(0, 2).Out(out item.arrowLabelUnlocked))
            .Out(out item.arrowPrompt);
    }

    /// <summary>
    /// The background button spans twice the panel's height but is raised by half of it, so it
    /// reaches from the board's lower edge upwards and leaves the slots below uncovered when the
    /// panel stands at one of the Places. The grid's step of 312 matches the distance between the
    /// Stars and Pieces cells, at -156 and 156.
    /// </summary>
    private static Node Detail(Node[] arrows, Node prompts)
    {
        var detail = new BoxColumnDetail { arrows = arrows, prompts = prompts };
        var root = Kit.Group("BoxDetail",
            Kit.Area("Sprite_BoxDetailBGBtn", 2 * Screen.Width, 2 * DetailHeight).At(0, DetailHeight / 2)
                .Out(out detail.Sprite_BoxDetailBGBtn),
            Kit.Picture("Board", "bubble", DetailWidth, DetailHeight).With(new HitBox()),
            Kit.Film("icon_tex", 210).At(-220, 200).Out(out detail.icon_tex),
            Kit.Icon("boxIcon", "box_1", 140).At(-220, 200).Hidden().Out(out detail.boxIcon),
            Kit.Body("titleLabel", 0, 42, 360).At(50, 204).Out(out detail.titleLabel),
            Kit.CloseButton("CloseBoxDetailButton", 0).At(DetailWidth / 2 - 34, DetailHeight / 2 - 20)
                .Out(out detail.CloseBoxDetailButton),
            Cell("Stars").At(-156, 66).Out<BoxCommonItem>(out var stars),
            Cell("Pieces").At(156, 66).Out<BoxCommonItem>(out var pieces),
            Kit.Group("point",
                    Kit.Group("fixedItemGrid").With(new Grid(312, 0) { Pivot = Pivot.Center }).Out(out detail.fixedItemGrid),
                    Cell("fixedItem").Out(out detail.fixedItem))
                .At(0, -44).Out(out detail.point),
            Offers(detail).At(0, -204));
        // Kept in this order, stars before pieces, since an array tells them apart by index alone.
        detail.boxCommonItems = [stars, pieces];
        return root.With(detail);
    }

    /// <summary>
    /// Three alternative sets of buttons lie on the same spot, so the detail should show one and
    /// hide the others. Their nodes go straight into the detail that the caller is still filling.
    /// </summary>
    private static Node Offers(BoxColumnDetail detail) => Kit.Group("Offers",
        Kit.Group("unlock_will",
                Kit.Body("timeNum_will", 0, 30).At(0, 84).Out(out detail.timeNum_will),
                Kit.Button("openRightNowBtn_will", Tone.Go, text: StartText, icon: "icon_clock", width: 300)
                    .Out(out detail.openRightNowBtn_will))
            .Out(out detail.unlock_will),
        Kit.Group("unlocking_self",
                Kit.Body("timeNumLeft_self", 0, 30).At(0, 84).Out(out detail.timeNumLeft_self),
                OpenNow("openRightNowBtn_self", out detail.costNum_self).At(-156, 0).Out(out detail.openRightNowBtn_self),
                Kit.BonusButton("videoBtn", text: HurryText).At(156, 0).Out(out detail.videoBtn))
            .Out(out detail.unlocking_self),
        Kit.Group("unlocking_ohter",
                Kit.Body("tipsLabel", BusyText, 26, 600).At(0, 78),
                OpenNow("openRightNowBtn_other", out detail.costNum_other).Out(out detail.openRightNowBtn_other))
            .Out(out detail.unlocking_ohter));

    /// <summary>
    /// The price is aligned left at -4, just right of the diamond, which ends at -10, so longer
    /// numbers grow away from it.
    /// </summary>
    private static Node OpenNow(string name, out Label price) => Kit.Key(name, Tone.Calm, 280).Holding(
        Kit.Caption("Caption", OpenNowText, 26, 240).At(0, 25),
        Kit.Icon("Price", "icon_diamond", 40).At(-30, -13),
        Kit.Title("costNum", 0, 32, 100).Aligned(Pivot.Left).At(-4, -13).Out(out price));

    /// <summary>
    /// The left texts start at -56, 10 clear of the icon's edge, and the explanation ends at 136,
    /// 12 inside the inset's right edge.
    /// </summary>
    private static Node Cell(string name)
    {
        var cell = new BoxCommonItem();
        return Kit.Inset(name, 296, 98).With(cell).Holding(
            Kit.Icon("icon", "icon_star", 72).At(-102, 0).Out(out cell.icon),
            Kit.Body("nameLabel", 0, 24, 196).Aligned(Pivot.Left).At(-56, 24).Out(out cell.nameLabel),
            Kit.Body("numLabel", 0, 36, 190).Aligned(Pivot.Left).At(-56, -16).Out(out cell.numLabel),
            Kit.Body("explainLabel", 0, 24, 140).Aligned(Pivot.Right).Tinted(Palette.LightBrown).At(136, -18)
                .Out(out cell.explainLabel));
    }
}
