/*
 * Spins the prize wheel and checks its price, daily limit, prizes, bonus spins and clock. Open
 * starts a game with a save prepared for the wheel and taps the wheel's button on the home screen.
 * Tests that need a known prize pass it the table from OnlyPrize, in which all eight slots pay
 * alike. Where chance decides, the lit slot tells which row was won, and Wealth taken before and
 * after the spin shows whether that row was paid.
 */
namespace Brimbolt.Tests;

public sealed class WheelTests
{
    [Fact]
    public void Spins_cost_more_each_time_stop_on_what_they_pay_and_ignore_taps_meanwhile()
    {
        using var game = Open(Saves.ClearedUpTo(3).WithDiamonds(1000));
        Assert.False(game.Shows("btn_Free") || game.Shows("btn_Discount"));
        for (var spin = 1; spin <= 6; spin++)
        {
            // The price climbs by 5 a spin, from 5 to 30, so the six spins cost 105 of the 1000
            // diamonds.
            Assert.Equal($"{5 * spin}", game.Read("starSpriteLabel_Price"));
            var before = Wealth.Now();

            game.Tap("btn_Diamon");
            // This tap and the next come while the wheel turns. The remaining count must drop by
            // one only, and the way out stays hidden.
            game.Tap("btn_Diamon");
            game.Tap("btn_Video");
            Assert.Equal(($"{20 - spin}/20", false), (game.Read("Turntable_TimesRemain_2"), game.Shows("btn_Close")));
            game.WaitFor(() => game.Shows("pic_TurntableGround"));
            // Single throws unless exactly one slot is lit, so this also checks that the wheel
            // stops on one prize.
            var lit = Enumerable.Range(1, 8).Single(slot => game.Shows($"box_diban_{slot}"));
            game.WaitForScreen(ViewNames.TurntableTipsViewModule);

            var row = Data.Turntable.GetReward(lit);
            // Compared by reference: the prize announced must be the very row of the lit slot, not
            // one that merely pays the same.
            Assert.Same(row, TurntableTipsViewModule._reward);
            // The price comes off before the prize goes on, so a diamond prize balances too: 100
            // held, 10 paid and 5 won must give 95.
            Assert.Equal((before with { Diamonds = before.Diamonds - 5 * spin }).Plus(row), Wealth.Now());
            game.Tap("background");
        }

        game.Tap("btn_Close");
        Assert.False(Views.IsOpen(ViewNames.m_TurntableViewModule));
    }

    [Fact]
    public void A_win_dims_only_the_other_prizes_and_leaves_the_pointer_where_it_was()
    {
        using var game = Open(Saves.ClearedUpTo(3).WithDiamonds(5));
        // Read before the spin, as the angle to which the pointer has to return.
        var pointer = game.Find("Arrow").LocalAngle;
        game.Tap("btn_Diamon");
        game.WaitFor(() => game.Shows("pic_TurntableGround"));

        var won = Enumerable.Range(1, 8).Single(slot => game.Shows($"box_diban_{slot}"));
        Color Tint(string node, int slot) => game.Find($"{node}_{slot}").Require<Image>().Color;
        // Only the losing icons are dimmed; the small sprites stay white in all eight slots.
        Assert.All(Enumerable.Range(1, 8), slot =>
            Assert.Equal((slot == won ? Color.White : ExtendTools.HexToColor("545454FF"), Color.White), (Tint("pic_Icon", slot), Tint("Sprite_small", slot))));

        game.WaitFor(() => game.Shows("Arrow"));
        Assert.Equal(pointer, game.Find("Arrow").LocalAngle);
    }

    [Fact]
    public void Quitting_in_mid_spin_keeps_the_prize()
    {
        // Only the third weight is above zero, so all 4 pieces have to go to role 3.
        using var game = Open(Saves.ClearedUpTo(3).WithDiamonds(5), OnlyPrize(AwardType.Rolepiece, 4, "0;0;5"));

        game.Tap("btn_Diamon");
        // Follows the tap with no run between, so price, prize and spin count must be stored when
        // the spin starts, not when the wheel stops.
        game.Restart();

        Assert.Equal((0, 4, 1), (Data.Game.GetDiamond(), Data.Role.GetRoleAsID(3)!.PieceNum, Data.Turntable.TurnTimes));
    }

    [Fact]
    public void Without_diamonds_only_a_bonus_watched_to_its_end_spins()
    {
        // One diamond short of the first price of 5.
        using var game = Open(Saves.ClearedUpTo(3).WithDiamonds(4), OnlyPrize(AwardType.Star, 70));
        var stars = Data.Game.StarCount;

        game.Tap("btn_Diamon");
        Assert.Equal(Texts.Get(1040), PromptViewModule.con);
        game.Tap("btn_Video");
        game.CancelBonus();
        Assert.Equal(0, Data.Turntable.TurnTableTimes);

        game.Tap("btn_Video");
        game.WatchBonus();
        game.WaitForScreen(ViewNames.TurntableTipsViewModule);

        Assert.Equal((4, stars + 70), (Data.Game.GetDiamond(), Data.Game.StarCount));
        // Paid and bonus spins have separate counters: TurnTimes stays at 0 while TurnTableTimes
        // goes to 1.
        Assert.Equal((0, 1), (Data.Turntable.TurnTimes, Data.Turntable.TurnTableTimes));
    }

    [Fact]
    public void The_twentieth_paid_spin_is_the_last_of_its_day()
    {
        using var game = Open(Saves.ClearedUpTo(3).WithDiamonds(500), OnlyPrize(AwardType.Christmasmoney, 1));
        // Makes the next spin the twentieth, priced at 20 times 5, which takes 500 diamonds down
        // to 400.
        Data.Turntable.TurnTimes = 19;
        game.Tap("btn_Diamon");
        game.WaitForScreen(ViewNames.TurntableTipsViewModule);
        game.Tap("background");
        game.WaitFor(() => !game.Shows("tween_Icon"));

        game.Tap("btn_Diamon");
        // Still 400, so the tap after the twentieth spin bought nothing.
        Assert.Equal(400, Data.Game.GetDiamond());

        game.Pause(TimeSpan.FromDays(1));
        game.WaitFor(() => game.Read("Turntable_TimesRemain_2") == "20/20");
        game.Tap("btn_Diamon");
        // The new day resets the price along with the count: 5 diamonds, not 105.
        Assert.Equal(395, Data.Game.GetDiamond());
    }

    /// <summary>
    /// Hours are dropped, not turned into minutes: 3605 seconds are 1:00:05 and read 00:05.
    /// </summary>
    [Theory]
    [InlineData(65, "01:05")]
    [InlineData(3605, "00:05")]
    [InlineData(0, "00:00")]
    public void The_clock_shows_the_home_badges_wait_without_its_hours_and_stays_at_00_00(int seconds, string shown)
    {
        using var game = Open(Saves.ClearedUpTo(3));
        // Sets another time first, so that a label left unwritten by the second call cannot pass
        // for the expected text.
        Data.Turntable.SetMainEnterLeftShowTurntable(Data.Turntable.left_turn_main_btn = 30);
        Data.Turntable.SetMainEnterLeftShowTurntable(Data.Turntable.left_turn_main_btn = seconds);

        Assert.Equal((true, shown), (game.Shows("Countdown/Turntable_Time_2"), game.Read("Turntable_Time_2")));
    }

    private static HeadlessGame Open(Saves save, params IResourceSource[] tables)
    {
        var game = HeadlessGame.Start(save.Encrypted("SaveAlreadyShowTurnTable", 1), new() { Overrides = tables });
        game.Tap("group_Main_Turntable");
        return game;
    }

    /// <summary>
    /// Fills all eight slots with one prize, so the outcome does not depend on where the wheel
    /// stops. The piece weights matter to role pieces only and may stay empty.
    /// </summary>
    private static MemorySource OnlyPrize(AwardType type, int count, string pieceWeights = "") =>
        TableFixture.Of<Q_Turntable_table>(
            Enumerable.Range(1, 8).Select(id => $"{id},prize,{(int)type},{count},1,0,0,icon_gift,{pieceWeights},1"));

    /// <summary>
    /// A snapshot of what a spin can change. Being a record, it compares by value, so one Equal
    /// checks all four balances and shows up a payment into the wrong one.
    /// </summary>
    private sealed record Wealth(int Stars, int Diamonds, int Pieces, int Hops)
    {
        public static Wealth Now() => new(
            Data.Game.StarCount,
            Data.Game.GetDiamond(),
            Q_Role_Role.All.Sum(role => Data.Role.GetRoleAsID(role.ID)!.PieceNum),
            Data.Props.GetPropCount(PropsDataModule.PropType.JumpCannon1));

        /// <summary>
        /// Types other than the three named count as jump props.
        /// </summary>
        public Wealth Plus(Q_Turntable_table prize) => (AwardType)prize.type switch
        {
            AwardType.Star => this with { Stars = Stars + prize.num },
            AwardType.Diamonds => this with { Diamonds = Diamonds + prize.num },
            AwardType.Rolepiece => this with { Pieces = Pieces + prize.num },
            _ => this with { Hops = Hops + prize.num },
        };
    }
}
