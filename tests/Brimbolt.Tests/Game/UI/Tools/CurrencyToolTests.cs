/*
 * Checks spending, awards and their limits against a profile that holds ten stars, ten diamonds
 * and ten pieces of one role. Balances reads all three afresh, so callbacks and listeners can note
 * the totals at the moment they are told. xUnit makes a new instance for each case, and with it a
 * new profile, so no case sees another's spending.
 */
using PropType = Brimbolt.Game.PropsDataModule.PropType;

namespace Brimbolt.Tests;

public sealed class CurrencyToolTests : IDisposable
{
    private const int Bruno = 3;

    private readonly Profile profile = new(Saves.Empty.WithStars(10).WithDiamonds(10).WithPieces(Bruno, 10));

    private static RoleDataElement Role => Data.Role.GetRoleAsID(Bruno)!;

    private static (int, int, int) Balances => (Data.Game.StarCount, Data.Game.GetDiamond(), Role.PieceNum);

    public void Dispose() => profile.Dispose();

    /// <summary>
    /// Spending 10 empties a balance, while 11 is refused with nothing taken. Adding int.MaxValue
    /// to 10 stops at int.MaxValue instead of wrapping round, and Christmas is refused even for a
    /// gain.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.star, -10, true, 0, 10, 10)]
    [InlineData(CurrencyType.star, -11, false, 10, 10, 10)]
    [InlineData(CurrencyType.star, int.MaxValue, true, int.MaxValue, 10, 10)]
    [InlineData(CurrencyType.Diamonds, -10, true, 10, 0, 10)]
    [InlineData(CurrencyType.Diamonds, -11, false, 10, 10, 10)]
    [InlineData(CurrencyType.Rolepiece, -10, true, 10, 10, 0)]
    [InlineData(CurrencyType.Rolepiece, -11, false, 10, 10, 10)]
    [InlineData(CurrencyType.Christmas, 5, false, 10, 10, 10)]
    public void A_change_is_made_whole_or_refused_before_the_caller_hears_of_it(
        CurrencyType currency, int change, bool done, int stars, int diamonds, int pieces)
    {
        List<(bool, (int, int, int))> answers = [];

        ViewTools.DoConsumption(change, currency, outcome => answers.Add((outcome, Balances)), Bruno);

        // One entry means one answer, and its balances show that the change came first.
        Assert.Equal([(done, (stars, diamonds, pieces))], answers);
    }

    [Fact]
    public void Screens_hear_of_each_new_total_and_of_no_refusal()
    {
        var heard = new Listener();
        QEntity<QEventManager>.GetEntity().EventRegister(
            heard, QEventType.CC_REFRESH_STARCOUNT, QEventType.CC_Refresh_DiamondCount);

        ViewTools.DoAward(AwardType.Star, 5);
        ViewTools.DoAward(AwardType.Star, -16);
        ViewTools.DoAward(AwardType.Diamonds, -11);
        ViewTools.DoAward(AwardType.Diamonds, -3);

        // Taking 16 from 15 stars or 11 from 10 diamonds would go below zero, so just the +5 and
        // the -3 are heard.
        Assert.Equal([(15, (15, 10, 10)), (7, (15, 7, 10))], heard);
    }

    [Theory]
    [InlineData(CurrencyType.star)]
    [InlineData(CurrencyType.Rolepiece)]
    public void An_exact_balance_is_enough_and_asking_spends_nothing(CurrencyType currency)
    {
        Assert.True(ViewTools.IsenoughConsumption(currency, -10, Bruno));
        Assert.False(ViewTools.IsenoughConsumption(currency, -11, Bruno));
        Assert.Equal((10, 10, 10), Balances);
    }

    [Fact]
    public void A_role_comes_free_the_first_time_and_as_pieces_afterwards_and_any_prop_is_a_hop()
    {
        var hops = Data.Props.GetPropCount(PropType.JumpCannon1);

        ViewTools.DoAward(AwardType.Role, 1, Bruno);
        Assert.Equal((true, (10, 10, 10)), (Role.IsUnLock, Balances));

        ViewTools.DoAward(AwardType.Role, 1, Bruno);
        ViewTools.DoAward(AwardType.Role, 1, mSubType: 99);
        // A Shield award has to be counted as JumpCannon1.
        ViewTools.DoAward(AwardType.Prop, 3, (int)PropType.Shield);
        // The second award finds the role unlocked and pays its pieceNum in pieces; subtype 99
        // must add nothing.
        Assert.Equal((10, 10, 10 + Role.roleData.pieceNum), Balances);
        Assert.Equal(hops + 3, Data.Props.GetPropCount(PropType.JumpCannon1));
    }

    /// <summary>Notes each payload, with the balances at that moment.</summary>
    private sealed class Listener : List<(int, (int, int, int))>, QEventExecute
    {
        public void OperateEvent(QEventData eventObject) => Add((eventObject.Payload<int>(), Balances));
    }
}
