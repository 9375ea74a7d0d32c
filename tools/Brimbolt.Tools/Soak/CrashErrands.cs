/*
 * Turns each scripted purchase, spin or level into an Errand: its clicks, the save entries it
 * starts from, and functions that check and count its effects. All builds them in turn, mostly
 * through Rehearse, which starts a headless game on a private copy of the save. An errand then
 * takes its click points from live controls and, where something is gained or paid, compares
 * Holdings around the decisive tap. Each game is disposed before the next starts, and where a
 * rehearsal checks its outcome, a wrong one throws.
 */
using PropType = Brimbolt.Game.PropsDataModule.PropType;

namespace Brimbolt.Tools;

/// <summary>The errands of the crash verb, each rehearsed without a window to learn where to click and what it does.</summary>
internal static class CrashErrands
{
    /// <summary>A bundle of one role's pieces, paid in stars, that needs no scrolling.</summary>
    private const string PiecesGoods = "Gift_2/Buy";

    private const int GiftsInView = 5;
    private const string LevelIndex = "curLvl_Index";
    /// <summary>
    /// Seconds left after a click that opens a screen, before the next click.
    /// </summary>
    private const float Settle = 2;

    /// <summary>
    /// The order counts: the first of these that can be tapped is the one the errand spins with.
    /// </summary>
    private static readonly string[] SpinButtons = ["btn_Free", "btn_Discount", "btn_Diamon"];

    /// <summary>Rich in everything, some way through the game, with the wheel on show and the hop taught.</summary>
    public static Saves Start() => SoakRun.MidGame().WithStars(500_000_000).WithDiamonds(1_000_000)
        .WithProps(PropType.JumpCannon1, 0).Encrypted(CommonDefine.PROP_JUMP_TUTORIAL, 1)
        .Encrypted("SaveAlreadyShowTurnTable", 1);

    /// <summary>
    /// The rehearsals run during the call, so it takes as long as playing them and throws if one
    /// goes wrong. Only "starting" has no clicks and needs no rehearsal.
    /// </summary>
    public static Errand[] All(Saves start)
    {
        var usual = Usual(start);
        return
        [
            Pieces(start, usual),
            Playing(start, usual),
            new("starting", [], (0, 1200), usual, Errand.AnyCommit, Errand.NoCount),
            DiamondPurchase(start, usual),
            Wheel(start, usual),
            Hop(start, usual),
            LevelFinish(start),
        ];
    }

    /// <summary>What every errand but a level finish starts from: the first level cleared, and the map where it was.</summary>
    private static Dictionary<string, string?> Usual(Saves start) =>
        new[] { Holdings.FirstLevel, Holdings.FirstLevelRecord, LevelIndex }.ToDictionary(key => key, start.Get);

    private static Errand Pieces(Saves start, Dictionary<string, string?> usual)
    {
        var (save, game) = Rehearse(start, usual);
        using (game)
        {
            var store = Tap(game, "btn_Store");
            // The change that this one purchase made, price and goods together, is the measure for
            // both functions below.
            var (buy, one) = Buy(game, save, PiecesGoods);
            return new("pieces", [new(store, Settle), new(buy, 0)], (2200, 6000), usual,
                Errand.Purchases(one), Errand.PurchasesCounted(one));
        }
    }

    /// <summary>The first bundle in view that is paid in diamonds.</summary>
    private static Errand DiamondPurchase(Saves start, Dictionary<string, string?> usual)
    {
        // Each try really buys the bundle in its own save, so the next needs a fresh game. A fall
        // in diamonds ends the search; a bundle paid in stars takes no diamonds and is passed
        // over.
        for (var gift = 1; gift <= GiftsInView; gift++)
        {
            var (save, game) = Rehearse(start, usual);
            using (game)
            {
                var store = Tap(game, "btn_Store");
                var (buy, one) = Buy(game, save, $"Gift_{gift}/Buy");
                if (one.Diamonds < 0)
                {
                    return new("diamond purchase", [new(store, Settle), new(buy, 0)], (2200, 6000), usual,
                        Errand.Purchases(one), Errand.PurchasesCounted(one));
                }
            }
        }

        throw new InvalidOperationException("No bundle in view of the store is paid in diamonds.");
    }

    private static Errand Wheel(Saves start, Dictionary<string, string?> usual)
    {
        var (save, game) = Rehearse(start, usual);
        using (game)
        {
            var badge = Tap(game, "group_Main_Turntable");
            // CanTap answers at once, without the wait that PointOf has, so the wheel gets another
            // second before the buttons are tried.
            game.Run(1);
            var button = SpinButtons.FirstOrDefault(game.CanTap) ?? throw new InvalidOperationException("The wheel can't be spun.");
            // Read before the spin, while label and turn count belong together. The price is taken
            // to grow evenly with the turns: a label of 300 after 2 turns gives 300 / 3 = 100.
            var priceStep = Invariant.ParseInt(game.Read("starSpriteLabel_Price")) / (Data.Turntable.TurnTimes + 1);
            var before = Holdings.In(save);
            var spin = Tap(game, button);
            if (Holdings.In(save).Less(before).Spins != 1)
            {
                throw new InvalidOperationException("The wheel took no price for a spin.");
            }

            Holdings[] prizes = [.. Q_Turntable_table.All.Select(PrizeOf).Distinct()];
            // A count of spins that has gone down gives 0, not a negative number: 3 to 5 gives 2,
            // 3 to 0 gives 0.
            return new("wheel spin", [new(badge, Settle), new(spin, 0)], (2200, 9000), usual,
                Errand.Spins(priceStep, prizes), (before, after) => Math.Max(after.Spins - before.Spins, 0));
        }
    }

    /// <summary>Buys a hop when it is wanted in a level, replayed from the map, for want of one in stock.</summary>
    private static Errand Hop(Saves start, Dictionary<string, string?> usual)
    {
        // A copy, because the other errands share the usual entries. It adds the stock of hops,
        // which Start sets to 0, so that one has to be bought.
        var noHop = new Dictionary<string, string?>(usual) { [Holdings.Hop] = start.Get(Holdings.Hop) };
        var (save, game) = Rehearse(start, noHop);
        using (game)
        {
            var level = Views.Get<LevelViewModule>().GetLevelPathItem(Data.Level.GetNextLevelID() - 1)!.LevelButton!.btn.Node;
            var replay = Tap(game, level.Path);
            game.Run(3);
            game.TapAt(Screen.Center);
            game.Run(1.5f);
            var hop = Tap(game, "icon_3");
            game.Run(1);
            var before = Holdings.In(save);
            var buy = Tap(game, "btn_Star");
            var bought = Holdings.In(save).Less(before);
            // A hop that cost no stars is refused too, since the errand is about a price and its
            // goods.
            if (bought.Hops != 1 || bought.Stars >= 0)
            {
                throw new InvalidOperationException($"Buying a hop gave {bought}.");
            }

            int[] prices = [.. Data.Props.GetPropPriceList(PropType.JumpCannon1)
                .Where(price => price.Type == PropsDataModule.CostType.Star).Select(price => price.Number)];
            // The pauses repeat the Run calls above, without the extra second that Tap adds to
            // each of its taps.
            Click[] clicks = [new(replay, 3), new(Screen.Center, 1.5f), new(hop, 1), new(buy, 0)];
            return new("hop bought", clicks, (4500, 9000), noHop, Errand.Hops(prices), Errand.HopsCounted);
        }
    }

    /// <summary>The first level, started afresh as a new player's is, and cleared by tapping without aim.</summary>
    private static Errand LevelFinish(Saves start)
    {
        // Values go into the save as they stand, so the index is encrypted by way of an empty save
        // first. Null removes the key.
        var unfinished = new Dictionary<string, string?>
        {
            [Holdings.FirstLevel] = null,
            [Holdings.FirstLevelRecord] = null,
            [LevelIndex] = Saves.Empty.Encrypted(LevelIndex, 1).Get(LevelIndex),
        };
        var (save, game) = Rehearse(start, unfinished);
        using (game)
        {
            // A round takes three steps, two in TapAt and one more, so the limit comes to 60
            // seconds of game time.
            for (var taps = 0; taps < 20 * Runtime.StepsPerSecond && !Views.IsOpen(ViewNames.REPORT_VIEW); taps++)
            {
                game.TapAt(Screen.Center);
                game.Step();
            }

            if (Holdings.In(save) is not { Cleared: 1, Recorded: 1 })
            {
                throw new InvalidOperationException("Tapping without aim did not clear the first level.");
            }

            return new("level finish", [new(Screen.Center, 0)], (3000, 10000), unfinished, Errand.LevelWhole, Errand.Finishes);
        }
    }

    private static Errand Playing(Saves start, Dictionary<string, string?> usual)
    {
        var (_, game) = Rehearse(start, usual);
        using (game)
        {
            // Finds the button without tapping it; nothing is played here, so the save is of no
            // interest.
            var endless = game.PointOf("Btn_InfiniteStart");
            return new("playing", [new(endless, Settle), new(Screen.Center, 0)], (2200, 6000), usual,
                Errand.AnyCommit, Errand.StarsEarned);
        }
    }

    /// <summary>
    /// Works on a copy, so the start save stays as it was for the next errand. The game stores into
    /// the returned save, which lets Holdings be read from it at any moment. The caller must
    /// dispose the game.
    /// </summary>
    private static (Saves Save, HeadlessGame Game) Rehearse(Saves start, IReadOnlyDictionary<string, string?> setup)
    {
        var save = start.CopyTo(Saves.Empty);
        foreach (var (key, value) in setup)
        {
            if (value is null)
            {
                save.Remove(key);
            }
            else
            {
                save.Set(key, value);
            }
        }

        return (save, HeadlessGame.Start(save));
    }

    private static Vector2 Tap(HeadlessGame game, string path)
    {
        // Found before the tap, since the control may be gone after it.
        var point = game.PointOf(path);
        game.TapAt(point);
        game.Run(1);
        return point;
    }

    /// <summary>
    /// Unlike Tap, reads the holdings right after the tap's two steps, so that little else can get
    /// into the difference. A price shows as a negative amount.
    /// </summary>
    private static (Vector2 Point, Holdings One) Buy(HeadlessGame game, Saves save, string path)
    {
        var before = Holdings.In(save);
        var point = game.PointOf(path);
        game.TapAt(point);
        return (point, Holdings.In(save).Less(before));
    }

    /// <summary>
    /// Award types without a case give no change at all, and Distinct in Wheel then folds them into
    /// one entry.
    /// </summary>
    private static Holdings PrizeOf(Q_Turntable_table row) => (AwardType)row.type switch
    {
        AwardType.Star => Holdings.None with { Stars = row.num },
        AwardType.Diamonds => Holdings.None with { Diamonds = row.num },
        AwardType.Rolepiece => Holdings.None with { Pieces = row.num },
        AwardType.Prop => Holdings.None with { Hops = row.num },
        _ => Holdings.None,
    };
}
