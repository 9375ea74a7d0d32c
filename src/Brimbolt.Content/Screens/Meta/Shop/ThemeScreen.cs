/*
 * Builds the theme page and three effects that are templates of their own. The page is a vertical
 * scroll whose empty grid is centred and scaled by the components beside it, and one hidden card
 * stands outside that grid, so it takes no place in the order by name. Card binds its parts to a
 * ThemeItem, which holds the states of the card as separate nodes.
 */
namespace Brimbolt.Content;

/// <summary>The theme page, and the effects that the theme table names.</summary>
internal static class ThemeScreen
{
    private const float CardHeight = 440;
    /// <summary>
    /// Cards 440 high leave 46 between them. At the scale of 1.16 a card reaches 255 from its
    /// middle, and a neighbour at scale 1 begins at 486 - 220 = 266, so they still do not touch.
    /// </summary>
    private const float CardPitch = 486;

    [Template(ViewModule.Folder + "UIThemeUIView")]
    public static Node Carousel() => Kit.View("UIThemeUIView",
        Kit.Scroll("ThemeScrollView", Screen.Width, 932, ScrollDirection.Vertical,
            Kit.Group("ThemeGrid").With(
                new Grid(0, CardPitch, 1) { Sorting = GridSorting.ByName },
                new CenterOnChild { NextPageThreshold = 60 },
                new UICenterScale { scaleP = new(1.16f, 1.16f, 1), time = 0.25f }))
            .At(0, -46),
        Card().Hidden(),
        Kit.Sheet("Header", 2, Kit.PageHeading("Title", 5610)));

    [Template(Fx.Folder + "UIEffect_ThemeCard")]
    public static Node CardEffect() => Fx.Group(Fx.Twinkles(7, new(3.8f, 2), Color.White, Fx.Gold).Scaled(Sprite.PixelsPerUnit));

    /// <summary>
    /// The balloons are sized in the screen's own measure, so they go without the PixelsPerUnit
    /// scaling that the twinkles need. Their different periods keep them out of step.
    /// </summary>
    [Template(Fx.Folder + "UIEffect_ThemeDay")]
    public static Node DayEffect() => Fx.Group(
        Kit.Icon("Balloon", "balloon", 130).At(-270, 330).Bobbing(26, 4),
        Kit.Icon("Balloon", "balloon", 90).At(280, 390).Bobbing(18, 5.2f));

    [Template(Fx.Folder + "UIEffect_ThemeNight")]
    public static Node NightEffect() =>
        Fx.Group(Fx.Twinkles(26, new(5.4f, 9.6f), Color.White, Fx.Ice, Fx.Gold).Scaled(Sprite.PixelsPerUnit));

    /// <summary>
    /// The buttons and the InUse mark share one spot, so a card can show just one of them at a
    /// time. Use and Try start hidden. The unlock button is taken twice, once for the item and once
    /// as the node in which Cost is found.
    /// </summary>
    private static Node Card()
    {
        const float ButtonY = -144;
        var card = new ThemeItem();
        return Kit.Board("ThemeItem", 540, CardHeight).Out(out card.icon).With(card).Holding(
            new Node("Picture").With(card.texture = new TextureView { Size = new(480, 260) }).At(0, 62),
            Kit.Group("Effect").At(0, 62).Out(out card.eff_parent),
            Kit.Title("Name", 0, 46, 440).At(0, -28).Out(out card.nameLabel),
            Kit.Group("Locked",
                Kit.Icon("Lock", "icon_lock", 110).At(0, 84),
                Kit.PriceButton("Unlock", Tone.Reward, "Cost", "Currency", "icon_diamond", 260, 92).At(0, ButtonY)
                    .Out(out card.unlockBtn).Out(out var unlock)).Out(out card.lockObj),
            Kit.Group("Unlocked",
                Kit.Button("Select", Tone.Go, text: 5611, width: 260, height: 92).At(0, ButtonY).Out(out card.selectBtn),
                Kit.StateMark("InUse", 5612, 260, 80).At(0, ButtonY + 4).Out(out card.unSelectBtn)).Out(out card.unlockObj),
            Kit.Button("Use", Tone.Go, text: 5611, width: 260, height: 92).At(0, ButtonY).Hidden().Out(out card.useBtn),
            Kit.BonusButton("Try", text: 5613).At(0, ButtonY).Hidden().Out(out card.tryOneBtn),
            Kit.Area("Cover", 540, CardHeight).Out(out card.cover))
            .Configure<ThemeItem>(item => item.unlockCostLabel = unlock.Find("Cost")!.Require<Label>());
    }
}
