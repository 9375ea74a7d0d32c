namespace Brimbolt.Game;

// The built-in mover, which carries one part back and forth between two points.
public abstract partial class ObstacleBase
{
    private FreeTween? currentTween;

    /// <summary>Runs its own mover, and not a map file's tweens.</summary>
    public bool m_automatically { get; set; }

    /// <summary>The part that the mover or a tween carries.</summary>
    public Node? m_obstacleObject { get; set; }

    public Node? m_startTransform { get; set; }

    public Node? m_endTransform { get; set; }

    public Ease m_toEndEaseType { get; set; }

    public Ease m_toStartEaseType { get; set; }

    public float m_toEndSpeed { get; set; } = 10;

    public float m_toStartSpeed { get; set; } = 10;

    public override void OnReset() => m_automatically = false;

    public void ToEnd() => MoveTo(m_endTransform, m_toEndSpeed, m_toEndEaseType, ToStart);

    public void ToStart() => MoveTo(m_startTransform, m_toStartSpeed, m_toStartEaseType, ToEnd);

    /// <summary>Stops the mover where it is, until the next enable.</summary>
    public void Pause()
    {
        currentTween?.Destroy();
        currentTween = null;
    }

    public void ResetToBeginning() => RestAt(m_startTransform);

    public void ResetToEnding() => RestAt(m_endTransform);

    private void StartMover()
    {
        if (m_automatically && m_startTransform is not null)
        {
            ToEnd();
        }
    }

    private void MoveTo(Node? point, float speed, Ease ease, Action next)
    {
        if (m_obstacleObject is not null && point is not null)
        {
            currentTween = Motion.MoveAtSpeed(m_obstacleObject, point.Position, speed).Eased(ease).Then(next);
        }
    }

    private void RestAt(Node? point)
    {
        Pause();
        if (point is not null)
        {
            m_obstacleObject?.Position = point.Position;
        }
    }
}
