/*
 * Sweeps the barrel by advancing a Swing in each update that is neither stopped nor paused, then
 * aiming at its angle. ResetData must run before BoomPerformance, because it builds the swing from
 * the two angles; until then both ends are 0. StopPlay keeps the angle, so a later BoomPerformance
 * carries on from it.
 */
namespace Brimbolt.Game;

/// <summary>A launcher whose barrel sweeps back and forth between two angles.</summary>
public sealed class BoomRotation : QVBoomAbstract
{
    private Swing swing;

    public enum BoomRotationType
    {
        BoomRotation,
        BoomRotation2,
    }

    public BoomRotationType type { get; set; }

    /// <summary>In degrees a second.</summary>
    public float m_speed { get; set; } = 10;

    public float m_startAngle { get; set; } = 10;

    public float m_endAngle { get; set; } = 50;

    public bool m_isStop { get; private set; } = true;

    public float m_currentAngle => swing.Angle;

    public bool m_positive => swing.Rising;

    public override string GetModelName() => type.ToString();

    public override void ResetData()
    {
        (swing, m_isStop) = (Swing.Between(m_startAngle, m_endAngle), true);
        Aim(m_startAngle);
    }

    public override void BoomPerformance() => m_isStop = false;

    public override void StopPlay() => m_isStop = true;

    public override float GetCurrentAngle() => m_currentAngle;

    public override void SetCurrentAngle(float angle) { }

    /// <summary>
    /// With no node angle, 10 to 50 at speed 10 becomes a ping-pong from -10 to -50 in 4 seconds,
    /// while 0 to 360 becomes a loop from 0 to -360.
    /// </summary>
    protected override ElementData? OwnTurning() =>
        m_automatically ? Swing.AsMotion(m_startAngle, m_endAngle, m_speed, Node.Angle, clockwiseTurn: -360) : null;

    protected override void OnUpdate()
    {
        if (!m_isStop && !m_isPause)
        {
            swing.Advance(Time.Delta * m_speed);
            Aim(m_currentAngle * QGameController.speedMultiply);
        }
    }
}
