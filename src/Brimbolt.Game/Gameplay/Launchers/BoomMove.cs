/*
 * Moves m_cannon along m_path with one ping-pong tween. BoomPerformance creates the tween or
 * enables the existing one, while StopPlay and pausing only disable it, so the trip resumes where
 * it halted. OnDisable destroys it, and the next BoomPerformance builds another from where the
 * body then stands.
 */
namespace Brimbolt.Game;

/// <summary>A launcher whose body travels back and forth along a path.</summary>
public sealed class BoomMove : BoomAimed
{
    /// <summary>A map file gives the trip three times as long as the path's own speed would.</summary>
    private const float WrittenTimeFactor = 3;

    private FreeTween? m_pathTween;

    public BoomMove() => m_angle = 0;

    public enum BoomMoveType
    {
        BoomMove1,
        BoomMove2,
        BoomMove3,
    }

    public BoomMoveType type { get; set; }

    /// <summary>In units a second.</summary>
    public float m_speed { get; set; } = 10;

    /// <summary>The moving body.</summary>
    public Node? m_cannon { get; set; }

    public List<Node> m_path { get; init; } = [];

    public override string GetModelName() => type.ToString();

    public override void ResetData()
    {
        if (m_cannon is not null)
        {
            base.ResetData();
            // The body returns to the first point; with an empty path it stays where it is.
            m_cannon.Position = m_path is [var first, ..] ? first.Position : m_cannon.Position;
        }
    }

    public override void BoomPerformance()
    {
        if (m_pathTween.Exists())
        {
            m_pathTween.Enabled = true;
        }
        else if (m_cannon is not null && m_path.Count > 0)
        {
            // Leading points that the body already stands on are dropped, so the trip does not
            // open with a leg of no length. With the body on the first of three points, the tween
            // receives the other two.
            var ahead = m_path.Select(point => point.Position)
                .SkipWhile(point => Vector3.Distance(point, m_cannon.Position) < 0.001f);
            m_pathTween = Motion.MoveAlongAtSpeed(m_cannon, ahead, m_speed).PingPong();
        }
    }

    public override void StopPlay() => m_pathTween.OrNull()?.Enabled = false;

    /// <summary>
    /// Needs m_automatically and at least two points, and describes only the leg between the first
    /// two. A leg of 20 units at speed 10 takes 2 seconds, written as 6.
    /// </summary>
    protected override ElementData? OwnTravel() => m_automatically && m_path is [var first, var second, ..]
        ? new ElementData
        {
            from = first.LocalPosition,
            to = second.LocalPosition,
            time = Vector3.Distance(first.LocalPosition, second.LocalPosition) / m_speed * WrittenTimeFactor,
            style = TweenStyle.PingPong,
        }
        : null;

    protected override void e_PausePlayer(bool paused)
    {
        base.e_PausePlayer(paused);
        m_pathTween.OrNull()?.Enabled = !paused;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_pathTween?.Destroy();
        m_pathTween = null;
    }
}
