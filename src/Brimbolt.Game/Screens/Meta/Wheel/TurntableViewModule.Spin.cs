/*
 * Carries a spin from a drawn slot to the prize pop-up. DoRandom pays the prize out at once, then
 * leaves YieldShowAnimation to run the lights onto the slot, and ShowPrize opens the pop-up when
 * they have stopped. mState leaves idle at the start and comes back in ShowPrize, or in EndFlight
 * when an icon still has to fly. Slots count from 1 here, as in the node names, while the face
 * counts from 0, hence the mID - 1.
 */
namespace Brimbolt.Game;

// One spin, from the draw to the reward pop-up.
public sealed partial class TurntableViewModule
{
    /// <summary>The day's allowances, from which the reported number of a spin is counted.</summary>
    private const int AllowedSpins = 10;

    /// <summary>The slow phase starts this far behind, which gives it one to three more rounds.</summary>
    private const int SlowRunUp = 14;

    private const float BallPeriod = 0.2f;

    private void DoRandom(int slot)
    {
        if (slot < 0)
        {
            return;
        }

        Analytics.Send($"{GAEventType.Turntable_}{AllowedSpins - Data.Turntable.GetLeftTotalTimes()}");
        ShowBalances();
        Events.Send(EventNameList.Turntable_Get_One, 0);
        StartTurning();
        Sounds.Play(CommonDefine.Audio_Turntable_start);

        // Granted in the step that takes the price, so that quitting in mid-spin loses neither.
        var row = Data.Turntable.GetReward(slot);
        var prize = Grant(row);
        Chain.After(YieldShowAnimation(slot), () => ShowPrize(slot, row, prize));
        Data.Turntable.TurnTableTimes++;
    }

    private static TurnReward Grant(Q_Turntable_table row)
    {
        var type = (AwardType)row.type;
        // The weighted draw gives an index from 0 and the role ids it stands for start at 1, so
        // index 2 becomes role 3; 0 means no role.
        var roleId = type == AwardType.Rolepiece ? ExtendTools.ListIntRandIndexForWeight(row.weightPiece.Ints(';')) + 1 : 0;
        ViewTools.DoAward(type, row.num, roleId);
        var piece = roleId > 0 ? Q_Item_Award.All.FirstOrDefault(item => item.roleID == roleId) : null;
        return new TurnReward { num = row.num, spriteName = piece?.icon ?? row.icon, type = row.type };
    }

    private void StartTurning()
    {
        Nodes.Hide("btn_Close");
        mState = TurntableState.turnning;
    }

    /// <summary>
    /// Leaves mState alone, since a flight may still be under way. RefreshBtns brings the raised
    /// price onto the label; during the spin only the balances were written.
    /// </summary>
    private void EndTurning()
    {
        Nodes.Show("btn_Close");
        RefreshBtns();
    }

    private IEnumerator<Wait> YieldShowAnimation(int mID)
    {
        Nodes.Hide("Arrow");
        var delay = GameDefine.Turntable_Loop_Speed;
        var position = Rng.Range(0, WheelFace.Slots);
        for (var end = Time.Now + GameDefine.Turntable_Loop_time; Time.Now < end;)
        {
            Tick(position = (position + 1) % WheelFace.Slots);
            yield return Wait.Seconds(delay);
        }

        // Goes on from the last light shown: position 5 gives turn -9, which lights (-9 - 1 + 16)
        // % 8 = 6. With mID 3 it takes 13 steps and ends on index 2. The two added rounds keep the
        // remainder from going negative.
        for (var turn = position - SlowRunUp; turn <= mID; turn++)
        {
            // The divisor falls to 1, so the last four steps add a quarter, a third, a half and
            // the whole of Turntable_Slow_Speed to a delay that is not reset.
            delay += GameDefine.Turntable_Slow_Speed / (mID + 1 - turn);
            Tick((turn - 1 + 2 * WheelFace.Slots) % WheelFace.Slots);
            yield return Wait.Seconds(delay);
        }

        var winsSkin = (AwardType)Data.Turntable.GetReward(mID).type == AwardType.Skin;
        Sounds.Play(winsSkin ? CommonDefine.Audio_Turntable_end2 : CommonDefine.Audio_Turntable_end1);
        var seconds = face.Celebrate(mID - 1);
        Chain.Run(YieldShowFast(seconds));
        yield return Wait.Seconds(seconds);
        face.Restore(mID - 1);
    }

    private void Tick(int index)
    {
        face.ShowTurnIndexAsID(index);
        Sounds.Play(CommonDefine.Audio_Turntable_process);
    }

    private IEnumerator<Wait> YieldShowFast(float seconds)
    {
        var end = Time.Now + seconds;
        for (var counter = 1; Time.Now < end; counter++)
        {
            face.Blink(counter);
            yield return Wait.Seconds(GameDefine.Turntable_Light_Fast);
        }
    }

    /// <summary>
    /// Ends by itself once the screen is inactive, so ViewOpen has to start it anew. It touches
    /// only the ball sprites, and so can run on through a spin.
    /// </summary>
    private IEnumerator<Wait> ChangeLight()
    {
        yield return Wait.Frame;
        for (var swapped = false; IsActiveSelf; swapped = !swapped)
        {
            face.ShowBalls(swapped);
            yield return Wait.Seconds(BallPeriod);
        }
    }

    private void ShowPrize(int slot, Q_Turntable_table row, TurnReward prize)
    {
        if ((AwardType)row.type == AwardType.Christmasmoney)
        {
            // The state stays turnning until the icon has landed, so the buttons start no spin
            // that would need tween_Icon in mid-flight. The close button and the pop-up do not
            // wait.
            Chain.AfterSeconds(FlyToFestiveCounter(slot, row.icon), EndFlight);
        }
        else
        {
            mState = TurntableState.idle;
        }

        EndTurning();
        (TurntableTipsViewModule._reward, TurntableTipsViewModule.Reward) = (row, prize);
        Views.Open(ViewNames.TurntableTipsViewModule);
    }

    /// <summary>Gives the seconds that the flight takes.</summary>
    private float FlyToFestiveCounter(int slot, string sprite)
    {
        var (flight, space) = (Nodes.Get<PositionTween>("tween_Icon"), Nodes["tween_Icon"].Parent!);
        Nodes.SetSprite("tween_Icon", sprite);
        (flight.From, flight.To) =
            (space.ToLocal(Nodes[$"pic_Icon_{slot}"].Position), space.ToLocal(Nodes["Christmasnum"].Position));
        Nodes.Show("tween_Icon");
        flight.Restart();
        return flight.Duration;
    }

    private void EndFlight()
    {
        mState = TurntableState.idle;
        Nodes.Hide("tween_Icon");
    }
}
