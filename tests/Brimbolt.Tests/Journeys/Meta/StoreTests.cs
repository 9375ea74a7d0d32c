/*
 * Tests the shop by comparing what is shown with what is taken and given. Each test starts its own
 * game from Shopper, often with just enough currency, so that a wrong price shows up as a wrong
 * remainder. Items are reached by tapping in the list, with ScrollTo for those further down, or by
 * calling ShopViewModule for the surprise items.
 */
namespace Brimbolt.Tests;

public sealed class StoreTests
{
    private static Saves Shopper => Saves.ClearedUpTo(2).WithTabsUnlocked();

    /// <summary>
    /// Adds stars, diamonds, role pieces and one prop into a single number, so a purchase can be
    /// checked without knowing its currency or contents. A bundle that costs 100 and shows 30 goods
    /// must lower the sum by 70.
    /// </summary>
    private static int Goods =>
        Data.Game.StarCount + Data.Game.GetDiamond() + Data.Role.dicRole.Values.Sum(role => role.PieceNum)
        + Data.Props.GetPropCount(PropsDataModule.PropType.JumpCannon1);

    [Theory]
    [InlineData(LanguageType.ENGLISH, 1)]
    [InlineData(LanguageType.ARABIC, -1)]
    public void The_mark_after_the_best_deal_ends_the_words_in_their_own_direction(LanguageType language, int side)
    {
        using var game = HeadlessGame.Start(Shopper.WithLanguage(language));
        game.Tap("btn_Store");
        game.Run(1.5f);
        var (words, mark) = (InkOf(game.Find("Gift_1/Bargain/Claim")), InkOf(game.Find("Gift_1/Bargain/Sign")));

        Assert.Equal(side, Math.Sign(mark.Center.X - words.Center.X));
        // Measures the gap on the side where the words end, which is their right edge in English
        // and their left edge in Arabic. A negative gap is an overlap, of which 8 units are
        // allowed.
        Assert.InRange(side > 0 ? mark.Min.X - words.Max.X : words.Min.X - mark.Max.X, -8, 4);

        // Ink bounds are local to each label, so both are brought into world space before they can
        // be compared.
        static Rect InkOf(Node node) => node.Require<Label>().InkBounds!.Value.Transformed(node.WorldMatrix);
    }

    [Fact]
    public void Diamonds_are_bought_for_exactly_their_price_and_then_refused()
    {
        using var game = HeadlessGame.Start(Shopper.WithStars(400));
        game.Tap("btn_Store");
        ScrollTo(game, "Pack_1/Buy");
        Assert.Equal(("400", "5"), (game.Read("Pack_1/Price"), game.Read("Pack_1/Amount")));

        game.Tap("Pack_1/Buy");
        // The first purchase has three seconds to play out before the second tap. That one finds 0
        // stars, so it must bring up the refusal and leave the 5 diamonds as they are.
        game.Run(3);
        game.Tap("Pack_1/Buy");

        Assert.Contains(game.VisibleLabels, label => label.PlainText == Texts.Get(1041));
        Assert.Equal(("0", "5"), (game.Read("starNum"), game.Read("DiamondNum")));
        game.Restart();
        Assert.Equal((0, 5), (Data.Game.StarCount, Data.Game.GetDiamond()));
    }

    [Fact]
    public void Every_bundle_takes_the_price_and_gives_the_goods_that_it_shows()
    {
        using var game = HeadlessGame.Start(Shopper.WithStars(9000).WithDiamonds(900));
        game.Tap("btn_Store");
        foreach (var number in Enumerable.Range(1, Data.Shop.GetShopConfigs((int)ShopItemType.Gift).Count))
        {
            var bundle = $"Gift_{number}";
            ScrollTo(game, $"{bundle}/Buy");
            var shown = game.FindAll($"{bundle}/Count").Sum(count => Invariant.ParseInt(count.Require<Label>().Text));
            // Worked out before the purchase from the price and counts on the card, so the goods
            // have to match what the player was shown and not a table.
            var expected = Goods - Invariant.ParseInt(game.Read($"{bundle}/Price")) + shown;

            game.Tap($"{bundle}/Buy");
            // Closes the view that opens over the shop after a purchase, so that the next bundle
            // can be scrolled to and tapped.
            Views.Close(ViewNames.TurntableTipsViewModule);

            // If no count labels were found, the sum would be 0 and the next check would ask for
            // nothing in return, so an empty result must fail here.
            Assert.True(shown > 0);
            Assert.Equal(expected, Goods);
        }
    }

    [Fact]
    public void A_bargain_row_dresses_a_bundle_but_not_a_diamond_pack()
    {
        var rows = TableFixture.Of<Q_Shop_Config>(
            "1,bundle,3301,3330,1,2,6,0,31,70,icon_gift,1", "11,pack,3311,3330,2,3,400,0,2,30,diamonds_1,1");
        using var game = HeadlessGame.Start(Shopper, new() { Overrides = [rows] });
        game.Tap("btn_Store");
        game.Run(2.5f);

        (bool, string) Dress(string item) => (game.Shows($"{item}/Bargain"), game.Find(item).Require<ShopItem>().nameLabel.Text);
        Assert.Equal((true, Texts.Get(3301)), Dress("Gift_1"));
        // The pack's row carries name and bargain data too, but a pack must show neither, so its
        // name label stays empty.
        Assert.Equal((false, ""), Dress("Pack_1"));
    }

    [Fact]
    public void The_surprise_shows_its_whole_pool_and_each_purchase_draws_once()
    {
        using var game = HeadlessGame.Start(Shopper.WithDiamonds(25));
        var store = Views.Get<ShopViewModule>();
        store.OnClickSurpriseItem(49);
        game.Tap("btn_Close");
        // Opened a second time to show that the icons of the first opening are replaced; otherwise
        // there would be 16 and not 8.
        store.OnClickSurpriseItem(49);
        Assert.Equal(8, game.FindAll("Grid_Sp/pic_icon").Count);

        game.Tap("btn_Buy");

        // One draw costs 10 of the 25 diamonds. Only one role may hold pieces afterwards, and the
        // view stays open for another try.
        Assert.Equal(15, Data.Game.GetDiamond());
        Assert.Single(Data.Role.dicRole.Values, role => role.PieceNum > 0);
        Assert.True(Views.IsOpen(ViewNames.SurprisViewModule));
    }

    [Fact]
    public void A_surprise_paid_in_stars_shows_its_own_price_after_one_paid_in_diamonds()
    {
        var rows = TableFixture.Of<Q_Shop_Config>(
            "49,in diamonds,3321,0,7,2,10,0,\"11,1|12,1\",0,icon_chest,0", "50,in stars,3321,0,7,3,500,0,\"13,1\",0,icon_chest,0");
        using var game = HeadlessGame.Start(Shopper.WithStars(500), new() { Overrides = [rows] });
        var store = Views.Get<ShopViewModule>();
        store.OnClickSurpriseItem(49);
        // Opened over the first item without closing, so both the price and the currency icon must
        // be replaced. Buying then has to take all 500 stars, and not the 10 of the item before.
        store.OnClickSurpriseItem(50);

        Assert.Equal(("500", GameDefine.starIconName), (game.Read("lbl_NumLabel"), game.Find("pic_Currency").Require<Image>().SpriteName));
        game.Tap("btn_Buy");
        Assert.Equal(0, Data.Game.StarCount);
    }

    [Fact]
    public void Any_button_can_be_made_to_buy_one_item()
    {
        using var game = HeadlessGame.Start(Shopper.WithStars(400));
        game.Find("Btn_InfiniteStart").Add(new PaySelf { shopConfigID = 11 });
        // Lets the added component start and attach itself to the button before the tap comes.
        game.Step();
        game.Tap("Btn_InfiniteStart");
        Assert.Equal((0, 5), (Data.Game.StarCount, Data.Game.GetDiamond()));
    }

    [Theory]
    [InlineData(LanguageType.ENGLISH)]
    [InlineData(LanguageType.JAPANESE)]
    [InlineData(LanguageType.GERMAN)]
    public void The_mark_of_the_best_deal_stands_right_after_its_words(LanguageType language)
    {
        using var game = HeadlessGame.Start(Shopper);
        Events.Send(QEventType.CC_REFRESH_LANGUAGE, language);
        game.Tap("btn_Store");
        game.Run(2.5f);

        var words = game.Find("Bargain/Claim").Require<Label>();
        var mark = game.Find("Bargain/Sign").Require<Label>();
        // Finds the right edge of the visible words: the middle of the label plus half the text
        // width, less the outline. The mark's position is its left edge, so the outline is added
        // there. The remaining gap may be from -1 to 3.
        var end = words.Node.LocalPosition.X + words.TextWidth / 2 - words.OutlineWidth;
        Assert.Equal(Texts.Get(3330), words.PlainText);
        Assert.InRange(mark.Node.LocalPosition.X + mark.OutlineWidth - end, -1, 3);
    }

    /// <summary>
    /// Drags the list until the control can be tapped, waiting 1.5 seconds after each drag for the
    /// list to come to rest. After eight drags it returns without failing, so the caller's own tap
    /// has to reveal a control that was never reached.
    /// </summary>
    private static void ScrollTo(HeadlessGame game, string control)
    {
        game.Run(2.5f);
        for (var drags = 0; drags < 8 && !game.CanTap(control); drags++)
        {
            game.Drag(new(300, 300), new(300, 600), steps: 40);
            game.Run(1.5f);
        }
    }
}
