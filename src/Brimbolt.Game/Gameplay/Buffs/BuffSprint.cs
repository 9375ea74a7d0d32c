/*
 * Drives the role's dash through events: starting it marks the sprint in Data.Game, detaches the
 * role and pauses the launchers, and ending it closes the dash and lifts the pause.
 */
namespace Brimbolt.Game;

/// <summary>The role dashes straight up through everything. In a level it has half the time.</summary>
public sealed class BuffSprint() : BuffBase(BuffType.sprint, seconds: 3)
{
    public override PropObstacleType propType => PropObstacleType.sprint;

    public override float propProbability => 0.001f;

    public override string buffIcon => "jineng_congchi";

    protected override int? ItemNumber => 5;

    public override void Initialization(float mAdditionalTime)
    {
        base.Initialization(mAdditionalTime);
        if (Run.IsLevel)
        {
            // Halved after the base has set it, with the skill's bonus included: 3 + 1 seconds
            // leave 2, while max_BuffTime stays 4.
            buffTime /= 2;
        }
    }

    protected override void RegisterBuff()
    {
        // A JumpCannon3 request during a sprint builds a second buff, which must not detach the
        // role again.
        if (!Data.Game.IsSpring)
        {
            Data.Game.SetIsSpring(true);
            Events.Send(QEventType.CC_REFRESH_PLAYERTYPE, PlayerType.CombosReady);
            QPlayerController.instance.OrNull()?.Detach();
            Events.Send(EventNameList.On_PauseCannon, true);
        }
    }

    protected override void CancellationBuff()
    {
        Events.Send(QEventType.CC_REFRESH_PLAYERTYPE, PlayerType.CombosClose);
        Events.Send(EventNameList.On_PauseCannon, false);
    }
}
