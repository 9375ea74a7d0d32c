/*
 * Plays the shield slot of the prop picker on a save with three levels cleared, no shields and no
 * stars. Each test calls Open, which hands out stars, shows the picker and keeps its verdict in
 * answer, then taps the slot and the buttons and compares stars, stock and tick. The test runner
 * builds a new instance for each case, so game and answer start afresh and Dispose ends that game.
 */
namespace Brimbolt.Tests;

public sealed class PropPickerTests : IDisposable
{
    private const PropsDataModule.PropType Shield = PropsDataModule.PropType.Shield;
    private const string Slot = "Slot_Shield/Sprite_BtnBg";

    private readonly HeadlessGame game = HeadlessGame.Start(Saves.ClearedUpTo(3).WithProps(Shield, 0).WithStars(0));

    private bool? answer;

    private static int Price => Data.Props.GetShopCNumber(Shield);

    [Theory]
    [InlineData("btn_BuyB", true)]
    [InlineData("btn_Close", false)]
    public void Stars_for_a_prop_are_held_and_become_the_prop_only_when_ready(string button, bool ready)
    {
        Open(stars: Price);
        Assert.False(game.Shows("Slot_NewCannon/Sprite_BtnBg"));

        // The first tap holds the price and the second gives it back, so the count is Price again;
        // the third holds it once more and leaves zero.
        game.Tap(Slot);
        game.Tap(Slot);
        Assert.Equal(Price, Data.Game.StarCount);
        game.Tap(Slot);
        Assert.Equal(0, Data.Game.StarCount);
        game.Tap(button);

        Assert.Equal((ready, ready), (answer, Data.Props.IsCheckProp(Shield)));
        Assert.Equal(ready ? (0, 1) : (Price, 0), (Data.Game.StarCount, Data.Props.GetPropCount(Shield)));
    }

    [Fact]
    public void Too_few_stars_lead_to_an_offer_whose_bonus_fills_the_slot()
    {
        // One star short of the price, so the tap opens the offer and holds nothing.
        Open(stars: Price - 1);

        game.Tap(Slot);
        game.Run(0.5f);
        game.Tap("btn_Video");
        game.WatchBonus();
        game.Run(0.5f);
        Assert.Equal($"x{ViewTools.GetAddPropOnVideo(Shield)}", game.Read($"{Slot}/Sprite_Count_Bg/Label_Count"));

        game.Tap(Slot);
        // The bonus put shields in stock, so ticking one costs nothing and the stars stay at Price
        // - 1.
        Assert.Equal((true, Price - 1), (Data.Props.IsCheckProp(Shield), Data.Game.StarCount));
        Assert.True(game.CanTap("btn_BuyB"));
    }

    [Fact]
    public void Stars_paid_to_the_offer_fill_the_slot_and_too_few_are_not_taken()
    {
        Open(stars: Price - 1);
        game.Tap(Slot);
        game.Tap("btn_Star");
        Assert.Equal((Price - 1, 0), (Data.Game.StarCount, Data.Props.GetPropCount(Shield)));

        // A positive amount adds stars, as in Open, so this one makes up the full price.
        ViewTools.DoConsumption(1, CurrencyType.star);
        game.Tap("btn_Star");
        Assert.Equal((0, "x1"), (Data.Game.StarCount, game.Read($"{Slot}/Label_Count")));
    }

    [Fact]
    public void Quitting_gives_back_the_stars_that_are_held()
    {
        Open(stars: Price);
        game.Tap(Slot);
        game.Restart();
        Assert.Equal((Price, 0), (Data.Game.StarCount, Data.Props.GetPropCount(Shield)));
    }

    [Fact]
    public void Where_slots_do_not_sell_an_empty_one_leads_to_the_pack_of_three_and_back()
    {
        // Must be set before the picker opens; an empty slot then leads to the pack, which takes
        // all of the 3 * Price stars.
        CustomspassViewModule.isCostStarUseTools = false;
        Open(stars: 3 * Price);
        game.Tap(Slot);
        game.Tap("UICustomspassUI_2View/btn_BuyB");
        Assert.Equal((0, "x3"), (Data.Game.StarCount, game.Read($"{Slot}/Label_Count")));
    }

    [Fact]
    public void A_locked_slot_leaves_its_prop_as_it_was_and_the_last_name_shown_outlasts_a_closing()
    {
        const PropsDataModule.PropType locked = PropsDataModule.PropType.NewCannon;
        Data.Props.SetPropCount(locked, 1);
        Data.Props.SetPropCount(Shield, 2);
        Data.Props.CheckProp(locked, true);
        Open(stars: 0);

        Assert.True(Data.Props.IsCheckProp(locked));
        game.Tap(Slot);
        var name = game.Read("ItemName");
        game.Tap("btn_Close");
        Open(stars: 0);

        // Closing drops the shield's tick, while the locked prop keeps the tick it was given
        // directly.
        Assert.Equal((name, false, true), (game.Read("ItemName"), Data.Props.IsCheckProp(Shield), Data.Props.IsCheckProp(locked)));
        // Without this, two readings of the plain hint would pass as a remembered name.
        Assert.NotEqual(Texts.Get(CustomspassViewModule.HintText), name);
    }

    public void Dispose() => game.Dispose();

    private void Open(int stars)
    {
        ViewTools.DoConsumption(stars, CurrencyType.star);
        QGameLauncher.instance.isOpenCrown = false;
        CustomspassViewModule.Show(ready => answer = ready, 4);
        game.Run(0.5f);
    }
}
