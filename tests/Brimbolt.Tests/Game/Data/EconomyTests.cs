/*
 * Plays random sequences of grants, purchases, unlocks and restarts against the real game and
 * checks the player's whole property after each. The test reads a Ledger, lets Carry do the deal
 * and name the changes it should make, and applies those to the earlier ledger with After. The
 * ledger read afterwards must equal one of the results. A deal that would overdraw an account is
 * expected to change nothing, so refusals are tested along with successes. The game is reached
 * through static modules, hence the single thread.
 */
using CsCheck;
using PropType = Brimbolt.Game.PropsDataModule.PropType;

namespace Brimbolt.Tests;

/// <summary>Random dealings, with a ledger kept beside the game that says what the player must own after each.</summary>
public sealed class EconomyTests
{
    private const int Roles = 8;
    private const int Props = 6;

    private enum Deal
    {
        GrantStars,
        GrantDiamonds,
        GrantPieces,
        GrantRole,
        BuyItem,
        BuyProps,
        UseProp,
        UnlockRole,
        StarUp,
        Restart,
    }

    /// <summary>
    /// Amounts run from -100 to 300, so grants can also take away, and one that takes more than the
    /// player has must be refused whole.
    /// </summary>
    [Fact]
    public void No_price_is_paid_without_its_goods_and_no_goods_come_without_their_price() =>
        Gen.Select(Gen.Enum<Deal>(), Gen.Int[0, 999], Gen.Int[-100, 300]).Array[20, 80].Sample(
            deals =>
            {
                // With the levels up to 48 cleared, a role's level requirement does not stand in
                // the way of its unlock.
                using var profile = new Profile(Saves.ClearedUpTo(48));
                foreach (var (deal, pick, amount) in deals)
                {
                    var before = Ledger.Read();
                    // Carry acts on the game while this line runs, so the ledger before it has to
                    // be read first. ToList finishes the deal before the state is read again.
                    var allowed = Carry(profile, deal, pick, amount).Select(before.After).ToList();
                    Assert.Contains(Ledger.Read().ToString(), allowed.Select(ledger => ledger.ToString()));
                }
            },
            iter: 40,
            threads: 1);

    /// <summary>Does a deal, and gives the changes that it should make: several, where chance chooses one.</summary>
    private static List<(string What, int By)[]> Carry(Profile profile, Deal deal, int pick, int amount)
    {
        // Role and prop numbers start at 1: a pick of 10 gives role 1 + 10 % 8 = 3 and prop 1 + 10
        // % 6 = 5. Ownership and the piece price are read here, before the deal, because an unlock
        // or a new star changes them.
        var role = Data.Role.GetRoleAsID(1 + pick % Roles)!;
        var (id, prop, owned) = (role.roleData.ID, (PropType)(1 + pick % Props), role.IsUnLock);
        var pieces = ($"pieces {id}", -role.levelUpData.pieceNum);
        switch (deal)
        {
            case Deal.GrantStars:
                ViewTools.DoAward(AwardType.Star, amount * 10);
                return [[("stars", amount * 10)]];
            case Deal.GrantDiamonds:
                ViewTools.DoAward(AwardType.Diamonds, amount);
                return [[("diamonds", amount)]];
            // The division drops the fraction, so amounts from -4 to 4 grant 0 pieces and must
            // change nothing.
            case Deal.GrantPieces:
                ViewTools.DoAward(AwardType.Rolepiece, amount / 5, id);
                return [[($"pieces {id}", amount / 5)]];
            case Deal.GrantRole:
                ViewTools.DoAward(AwardType.Role, 1, id);
                // A role that is already owned is paid out as its pieces.
                return [[owned ? ($"pieces {id}", role.roleData.pieceNum) : ($"owns {id}", 1)]];
            case Deal.BuyItem:
                return BuyItem(pick);
            case Deal.BuyProps:
                var offer = Data.Props.FindShopProp(prop)!;
                Data.Props.BuyProp_Shop(prop, 3, null);
                return [[(Currency((int)offer.CType), -3 * offer.Number), ($"{prop}", 3)]];
            case Deal.UseProp:
                Data.Props.UseProp(prop);
                return [[($"{prop}", -1)]];
            case Deal.UnlockRole when !owned:
                role.DoUnlock();
                return [[role.IsLevelRole ? ("stars", -role.roleData.needStar) : pieces, ($"owns {id}", 1)]];
            case Deal.StarUp:
                role.DoStarUp();
                // The stars still to go serve as an account. At the highest star it stands at 0,
                // so one more star would overdraw it and no pieces may be taken.
                return [[pieces, ($"stars to go {id}", -1)]];
            // Restart lands here, and so does UnlockRole for a role that is already owned. Either
            // way the game restarts and nothing may be lost or gained.
            default:
                profile.Restart();
                return [[]];
        }
    }

    private static List<(string What, int By)[]> BuyItem(int pick)
    {
        Data.Shop.GetShopConfigs(out var gifts, out var exchanges, out _, out var surprises);
        List<Q_Shop_Config> onShow = [.. gifts, .. exchanges, .. surprises];
        var row = onShow[pick % onShow.Count];
        var price = (Currency(row.getWay), -(int)row.cost);
        var goods = Data.Shop.GetWeightShopRewards(row.rewardID).ConvertAll(Goods);
        Data.Shop.BuyItem(row.ID);
        // A comma in the reward ID marks goods of which chance picks one, so each gives its own
        // possible outcome with the price. Without a comma there is one outcome, holding the price
        // and all the goods.
        return row.rewardID.Contains(',') ? goods.ConvertAll(one => new[] { price, one }) : [[price, .. goods]];
    }

    /// <summary>
    /// Takes numbers from both the shop rows and the prop offers, so the two must use the same
    /// number for stars. Any other number counts as diamonds.
    /// </summary>
    private static string Currency(int payWay) => payWay == (int)ShopItemGetWayType.Star ? "stars" : "diamonds";

    private static (string What, int By) Goods(Q_Shop_Reward reward)
    {
        // The roleID column names a role for pieces but a prop type for props. A type without an
        // account throws, so that new goods cannot slip past the ledger.
        var item = Q_Item_Award.ById(reward.ItemID)!;
        return (AwardType)item.type switch
        {
            AwardType.Star => ("stars", reward.num),
            AwardType.Diamonds => ("diamonds", reward.num),
            AwardType.Rolepiece => ($"pieces {item.roleID}", reward.num),
            AwardType.Prop => ($"{(PropType)item.roleID}", reward.num),
            var other => throw new InvalidOperationException($"The ledger has no account for {other}."),
        };
    }

    private sealed class Ledger(Dictionary<string, int> accounts)
    {
        public static Ledger Read()
        {
            Dictionary<string, int> now = new() { ["stars"] = Data.Game.StarCount, ["diamonds"] = Data.Game.GetDiamond() };
            foreach (var (id, role) in Data.Role.dicRole)
            {
                now[$"pieces {id}"] = role.PieceNum;
                now[$"owns {id}"] = role.IsUnLock ? 1 : 0;
                // Kept as the distance to the cap, so that the rule against negative accounts also
                // guards the highest star.
                now[$"stars to go {id}"] = role.roleData.starMax - role.attr_Star;
            }

            foreach (var prop in Enum.GetValues<PropType>())
            {
                now[$"{prop}"] = Data.Props.GetPropCount(prop);
            }

            return new Ledger(now);
        }

        /// <summary>All of the changes in turn, or none if one would overdraw its account.</summary>
        public Ledger After((string What, int By)[] changes)
        {
            // The changes go into a copy, which is dropped at the first negative balance: with 50
            // stars, a price of 80 gives -30 and the goods are not added. A name that Read did not
            // enter throws here.
            var next = new Dictionary<string, int>(accounts);
            return changes.All(change => (next[change.What] += change.By) >= 0) ? new Ledger(next) : this;
        }

        /// <summary>
        /// Ledgers are compared by this text. Both sides list their accounts in the order in which
        /// Read enters them.
        /// </summary>
        public override string ToString() => string.Join(' ', accounts);
    }
}
