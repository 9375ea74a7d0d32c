/*
 * Routes balance changes through DoConsumption, which picks a helper by currency and reports the
 * outcome, and rewards through DoAward. DoAward sends stars, diamonds, pieces and roles on to
 * DoConsumption, and handles the other kinds it knows by an event or a call on the game's data.
 * Stars and diamonds are checked against a negative balance here, while pieces leave that decision
 * to the role data.
 */
namespace Brimbolt.Game;

// The one road by which screens change balances and grant rewards.
public static partial class ViewTools
{
    private const float DoubledScoreRate = 2;

    public static GameDataModule GetGameDataModule() => Data.Game;

    /// <summary>Applies a signed change, unless it would leave the balance negative, and says whether it did.</summary>
    /// <param name="mSubType">The role, for pieces and roles.</param>
    public static bool DoConsumption(int mValue, CurrencyType mType, Action<bool>? mCallBack = null, int mSubType = 0)
    {
        var done = mType switch
        {
            CurrencyType.star => ChangeStars(mValue),
            CurrencyType.Diamonds => ChangeDiamonds(mValue),
            CurrencyType.Rolepiece => Data.Role.ConsumptionPiece(mSubType, mValue),
            _ => false,
        };
        if (mType == CurrencyType.Role)
        {
            GrantRole(mSubType);
        }

        // Runs on a refusal too, and after the change has been attempted, so the callback can read
        // the outcome before the caller gets it.
        mCallBack?.Invoke(done);
        return done;
    }

    /// <summary>Whether a signed change of stars or of a role's pieces would be accepted. Nothing changes.</summary>
    public static bool IsenoughConsumption(CurrencyType mType, int mValue, int mSubType = 0) => mType switch
    {
        CurrencyType.star => (long)Data.Game.StarCount + mValue >= 0,
        CurrencyType.Rolepiece => Data.Role.GetRoleAsID(mSubType)?.PieceNum + mValue >= 0,
        _ => false,
    };

    /// <summary>
    /// The value is an amount for stars, diamonds, pieces and props. A role is named by the subtype
    /// and ignores the value, as does the doubled score.
    /// </summary>
    public static void DoAward(AwardType mType, int mValue, int mSubType = 0)
    {
        switch (mType)
        {
            case AwardType.Star:
                DoConsumption(mValue, CurrencyType.star);
                break;
            case AwardType.Diamonds:
                DoConsumption(mValue, CurrencyType.Diamonds);
                break;
            case AwardType.Rolepiece:
                DoConsumption(mValue, CurrencyType.Rolepiece, null, mSubType);
                break;
            case AwardType.Role:
                DoConsumption(mValue, CurrencyType.Role, null, mSubType);
                break;
            case AwardType.Skin:
                Events.Send(QEventType.CC_REFRESH_UNLOCKAnyway, mValue);
                break;
            case AwardType.DoubleIntegral:
                // Passes the fixed rate 2 rather than a multiple of the current one, so a repeated
                // award asks for the same rate again.
                Data.Game.SetDis_Rate(DoubledScoreRate);
                break;
            case AwardType.Fatigue:
                Data.Game.SetFatiguePoint(mValue);
                break;
            case AwardType.Prop:
                // Every prop award goes to this one kind, whatever the subtype. The setter takes a
                // total, so the held count is added: 2 held and 3 awarded stores 5.
                const PropsDataModule.PropType Jump = PropsDataModule.PropType.JumpCannon1;
                Data.Props.SetPropCount(Jump, Data.Props.GetPropCount(Jump) + mValue);
                break;
        }
    }

    private static bool ChangeStars(int change)
    {
        // Summed as long, because an int sum past its maximum would wrap to a negative and refuse
        // a gain. Such a total is capped at int.MaxValue when sent.
        var total = (long)Data.Game.StarCount + change;
        if (total >= 0)
        {
            // Carries the new total, not the change; StarCount isn't assigned here.
            Events.Send(QEventType.CC_REFRESH_STARCOUNT, int.CreateSaturating(total));
        }

        return total >= 0;
    }

    private static bool ChangeDiamonds(int change)
    {
        // A change may empty the balance but not overdraw it: with 30 held, -30 passes and -31 is
        // refused.
        if ((long)Data.Game.GetDiamond() + change < 0)
        {
            return false;
        }

        Data.Game.ChangeDiamond(change);
        // Read again after the change, so listeners get the balance as stored.
        Events.Send(QEventType.CC_Refresh_DiamondCount, Data.Game.GetDiamond());
        return true;
    }

    /// <summary>A role that is already owned comes as its pieces.</summary>
    private static void GrantRole(int roleId)
    {
        var role = Data.Role.GetRoleAsID(roleId);
        if (role is { IsUnLock: true })
        {
            // The number of pieces comes from the role's own data, not from the caller's amount.
            role.AddPiece(role.roleData.pieceNum);
        }
        else
        {
            // A null role also lands here, and nothing is granted.
            role?.DoUnlock_Role();
        }
    }
}
