/*
 * Checks the jump prop: its lesson, its use, and the ways to refill it by stars, bonus, charge or
 * shop. Most tests start from Taught, which marks the lesson as done so that it does not interrupt
 * them, and use Seated to bring level 5 to a launcher above the start. Stock and Height read the
 * running game at each call, so a value needed for comparison has to be saved before the action.
 */
using PropType = Brimbolt.Game.PropsDataModule.PropType;

namespace Brimbolt.Tests;

public sealed class JumpPropTests
{
    private static Saves Taught => Saves.ClearedUpTo(4).Encrypted(CommonDefine.PROP_JUMP_TUTORIAL, 1);

    private static int Stock => Data.Props.GetPropCount(PropType.JumpCannon1);

    private static float Height => QPlayerController.instance!.Node.Position.Y;

    [Fact]
    public void The_lesson_follows_the_first_continue_holds_the_run_and_gives_a_free_hop_over_the_wall()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(4).WithDiamonds(5)
            .WithProps(PropType.JumpCannon1, 0), Tracks.Walled);
        game.EnterLevel(5);
        game.PlayUntil(ViewNames.RESPAWN);
        Assert.False(game.Shows("icon_3"));
        game.Tap("Btn_Gold");
        game.WaitForScreen(ViewNames.TutorialViewModule);

        // The height before any input. The back key, the cancel button, a shot, a tap on the
        // screen and ten seconds of waiting must all leave it unchanged.
        var seat = Height;
        game.Press(Key.Back);
        game.Tap("CancelButton");
        game.Shoot();
        game.TapAt(Screen.Center);
        game.Run(10);
        Assert.Equal((seat, false), (Height, game.CanTap("btn_Return")));

        game.Tap("icon_3");
        game.Run(2);
        Assert.True(Height > seat + 3);
        // The stock began at 0 and stands at 1 after the hop, so the lesson leaves the player with
        // a prop in hand.
        Assert.Equal((1, false, true), (Stock, Run.Controller.IsAttemptOver, game.CanTap("btn_Return")));

        game.Restart().EnterLevel(5);
        // Before the lesson the icon was hidden; after it, even a restarted game shows it on
        // entering the level.
        Assert.True(game.Shows("icon_3"));
    }

    [Fact]
    public void An_empty_stock_is_refilled_by_stars_at_a_rising_price_or_by_a_bonus_while_the_fuse_waits()
    {
        using var game = Seated(Taught.WithStars(150).WithProps(PropType.JumpCannon1, 0));
        var stars = Data.Game.StarCount;
        game.Tap("icon_3");
        // Long enough for a running fuse to end the attempt, which the check after the purchase
        // shows has not happened.
        game.Run(10);
        Assert.Equal("jineng_congchi", Views.Get<CustomspassVideoViewModule>().Nodes.Get<Image>("icon_1").SpriteName);
        game.Tap("btn_Star");
        Assert.Equal((1, stars - 100, false), (Stock, Data.Game.StarCount, Run.Controller.IsAttemptOver));

        // This tap uses up the prop just bought; the next finds the stock empty and opens the
        // refill again.
        game.Tap("icon_3");
        Assert.Equal(0, Stock);
        game.Tap("icon_3");
        Assert.Equal("200", game.Read("lblStarNumber"));
        // The price has doubled to 200 and the first 100 are spent, so the tap must buy nothing.
        game.Tap("btn_Star");
        Assert.Equal(0, Stock);

        game.Tap("btn_Video");
        game.CancelBonus();
        game.Run(1);
        Assert.Equal((0, false), (Stock, PromptViewModule.con == Texts.Get(1281)));

        game.Tap("icon_3");
        game.Tap("btn_Video");
        game.WatchBonus();
        // A bonus brings two props, where the stars brought one.
        Assert.Equal("2", game.Read("icon_3/lblNumber"));
    }

    /// <summary>
    /// Two dialogs can hold the run, the refill and the question on quitting, each with its own
    /// button to dismiss it.
    /// </summary>
    [Theory]
    [InlineData(false, "btn_Close")]
    [InlineData(true, "CancelButton")]
    public void The_firing_key_does_not_reach_a_run_that_a_dialog_holds(bool isQuitting, string dismissal)
    {
        using var game = Seated(Taught.WithProps(PropType.JumpCannon1, 0));
        var shots = Profile.Hear<object?>(EventNameList.e_PlayerEMISSION);
        if (isQuitting)
        {
            game.Press(Key.Back);
        }
        else
        {
            game.Tap("icon_3");
        }

        game.Shoot();
        game.Tap(dismissal);
        Assert.Empty(shots);

        game.Shoot();
        // The same key fires once the dialog is gone, so it was the dialog that held back the
        // earlier shot.
        Assert.Single(shots);
    }

    [Fact]
    public void A_hop_from_the_last_launcher_is_refused_and_costs_nothing()
    {
        using var game = Seated(Taught.WithProps(PropType.JumpCannon1, 2));
        var role = QPlayerController.instance!;
        // Waits until the role sits in the launcher of the piece with this name, from which there
        // is nowhere to hop.
        game.PlayUntil(() => role.IsInCannon() && role.currLevel!.Name == "1_map6001");
        game.Run(0.5f);
        var before = Stock;

        game.Tap("icon_3");
        game.Run(0.5f);

        // Rules out that the hop was refused merely for want of a prop.
        Assert.True(before > 0);
        Assert.Equal((before, true), (Stock, role.IsInCannon()));
    }

    [Fact]
    public void A_full_charge_brings_one_prop()
    {
        using var game = Seated(Taught.WithProps(PropType.JumpCannon1, 0));
        var full = Data.Props.FindProp(PropType.JumpCannon1)!.LevelCount;
        // The expected stock is the running total: a charge one point short brings nothing, a full
        // one brings the prop, and the last step adds no second.
        foreach (var (points, stock) in (IEnumerable<(int, int)>)[(full - 1, 0), (full, 1), (full + 1, 1)])
        {
            Data.Props.AddPropPoint(points);
            Events.Send(EventNameList.On_AddPropPoint);
            Assert.Equal(stock, Stock);
        }
    }

    [Fact]
    public void The_three_pack_adds_to_the_stock_for_three_times_the_price()
    {
        using var game = HeadlessGame.Start(Taught.WithProps(PropType.Shield, 1)
            .Plain("Key_CusSelectedId", (int)PropType.Shield));
        // Exactly the price of three, so the purchase must leave no stars and turn 1 shield into
        // 4.
        Data.Game.SetStarCount(3 * Data.Props.GetShopCNumber(PropType.Shield));
        Views.Open(ViewNames.CustomspassUI_2);
        game.Tap("btn_BuyB");
        Assert.Equal((4, 0), (Data.Props.GetPropCount(PropType.Shield), Data.Game.StarCount));
        Assert.True(Views.IsOpen(ViewNames.CustomspassUI));
    }

    /// <summary>
    /// Passing a height of 2 means that the role has left the start; the extra second lets it
    /// settle in its launcher. The caller disposes the game.
    /// </summary>
    private static HeadlessGame Seated(Saves save)
    {
        var game = HeadlessGame.Start(save, Tracks.Clear);
        game.EnterLevel(5);
        game.PlayUntil(() => Height > 2);
        game.Run(1);
        return game;
    }
}
