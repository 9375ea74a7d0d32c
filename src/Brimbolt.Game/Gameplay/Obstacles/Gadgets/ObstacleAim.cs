/*
 * Swings an arm between two angles and carries a brick at its tip. The Swing value holds the angle
 * and direction, OnUpdate advances it while m_isStop is false, and Pose applies it to the pivot
 * and brick. Creation resets the swing before deciding whether it runs.
 */
namespace Brimbolt.Game;

/// <summary>A harmless arm that swings about a pivot. Angles run clockwise from up.</summary>
public sealed class ObstacleAim : ObstacleBase
{
    private Swing swing;

    public enum ObstacleAimType
    {
        ObsA1,
        ObsA2,
    }

    public ObstacleAimType type { get; set; }

    /// <summary>Added to the pivot's rotation.</summary>
    public Vector3 m_axial { get; set; }

    /// <summary>Swings from its creation on.</summary>
    public bool m_automaticallyAim { get; set; } = true;

    /// <summary>The pivot.</summary>
    public Node? m_center { get; set; }

    /// <summary>What the arm carries.</summary>
    public Node? m_brick { get; set; }

    public float m_radius { get; set; } = 1;

    /// <summary>In degrees a second.</summary>
    public float m_aimSpeed { get; set; } = 10;

    public float m_startAngle { get; set; } = 10;

    public float m_endAngle { get; set; } = 50;

    public bool m_isStop { get; private set; } = true;

    public float m_currentAngle => swing.Angle;

    public bool m_positive => swing.Rising;

    public override Node Mount => m_center ?? Node;

    public override int GetSubType() => (int)ObstacleDataType.Wall;

    public override string GetModelName() => type.ToString();

    /// <summary>
    /// Motion data from the base class wins; the swing is described only when there is none and
    /// m_automatically is set.
    /// </summary>
    public override ElementData? GetRotateData() => base.GetRotateData()
        ?? (m_automatically ? Swing.AsMotion(m_startAngle, m_endAngle, m_aimSpeed, Node.Angle, clockwiseTurn: 360) : null);

    public void Play() => m_isStop = false;

    public float AxialEuler(float rotation) => rotation + m_axial.Z;

    public void ResetAimToBeginning()
    {
        (swing, m_isStop) = (Swing.Between(m_startAngle, m_endAngle), true);
        Pose();
    }

    /// <summary>
    /// Leaves m_isStop as it was, so a running arm carries on from the end angle.
    /// </summary>
    public void ResetAimToEnding()
    {
        swing.Angle = m_endAngle;
        Pose();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetAimToBeginning();
        // Must follow the reset, which always stops the arm.
        m_isStop = !m_automaticallyAim;
    }

    protected override void OnUpdate()
    {
        if (!m_isStop)
        {
            // Speed times frame time gives degrees: 10 a second over 0.02 seconds is a step of
            // 0.2.
            swing.Advance(Time.Delta * m_aimSpeed);
            Pose();
        }
    }

    private void Pose()
    {
        if (m_center is not null)
        {
            // The sign turns a clockwise angle into the node's rotation: 10 with an m_axial.Z of
            // 90 gives 80. The pivot turns first, because the brick's place is worked out from its
            // new rotation.
            m_center.Angle = AxialEuler(-m_currentAngle);
            m_brick?.Position = m_center.ToWorld(new(0, m_radius, 0));
        }
    }
}
