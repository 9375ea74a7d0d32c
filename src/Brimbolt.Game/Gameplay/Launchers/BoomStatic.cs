/*
 * Turns a fixed barrel to m_angle, and adds a variant that fires itself. Reset, play and stop all
 * end in the same Aim call, so an angle given to SetCurrentAngle shows only once one of them runs.
 * The self-firing kind lets the base class handle the catch, then starts Firing, which waits and
 * sends the shot event.
 */
namespace Brimbolt.Game;

/// <summary>A launcher whose barrel points one way.</summary>
public abstract class BoomAimed : QVBoomAbstract
{
    public float m_angle { get; set; } = 45;

    public override void ResetData() => Aim(m_angle);

    public override void BoomPerformance() => ResetData();

    public override void StopPlay() => ResetData();

    public override float GetCurrentAngle() => m_angle;

    public override void SetCurrentAngle(float angle) => m_angle = angle;
}

/// <summary>The plain, fixed launcher.</summary>
public sealed class BoomStatic : BoomAimed
{
    public override string GetModelName() => nameof(BoomStatic);
}

/// <summary>A fixed launcher that fires by itself a moment after its catch.</summary>
public sealed class BoomStaticAutoLaunch : BoomAimed
{
    private const string SlowerPiece = "1_map6002";
    private const float SlowerEmission = 0.25f;

    public float m_timeEmission { get; set; } = 0.2f;

    public override string GetModelName() => nameof(BoomStaticAutoLaunch);

    protected override void m_callBackCollider(Collider other)
    {
        base.m_callBackCollider(other);
        Events.Send(QEventType.CC_REFRESH_OPLISTEN, false);
        if (!Data.Game.IsSpring)
        {
            StartRoutine(Firing());
        }
    }

    private IEnumerator<Wait> Firing()
    {
        yield return Wait.Seconds(Node.GetInParents<MapElement>()?.Node.Name == SlowerPiece ? SlowerEmission : m_timeEmission);
        // Checked again because a sprint may have begun during the wait, and then no shot must be
        // sent.
        if (!Data.Game.IsSpring)
        {
            Events.Send(QEventType.CC_REFRESH_PLAYERTYPE, PlayerType.EMISSION);
        }
    }
}
