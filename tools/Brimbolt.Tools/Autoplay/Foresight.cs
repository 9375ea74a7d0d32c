/*
 * Predicts world placements and collider shapes by running tweens and swings forward from their
 * present state. PlacementOf climbs from a node to its parents, joining the local placement of
 * each moving node to that of its parent. Moves decides which nodes need this, and both answers
 * are cached. The caches are never emptied, so an instance holds for one moment of the scene and
 * must be replaced once the game steps.
 */
namespace Brimbolt.Tools;

/// <summary>Where things will be some steps from now, if they go on moving as they do. It changes nothing.</summary>
internal sealed class Foresight
{
    private readonly Dictionary<(Node, int), Matrix3x2> placements = [];
    private readonly Dictionary<Node, bool> moves = [];

    /// <summary>
    /// A node that stands still returns its present matrix at once. One that moves has a parent, as
    /// Moves demands, so the climb ends at the root at the latest.
    /// </summary>
    public Matrix3x2 PlacementOf(Node node, int steps)
    {
        if (!Moves(node))
        {
            return node.WorldMatrix;
        }

        if (!placements.TryGetValue((node, steps), out var placement))
        {
            placements[(node, steps)] = placement = LocalPlacementOf(node, steps) * PlacementOf(node.Parent!, steps);
        }

        return placement;
    }

    public Shape ShapeOf(Collider collider, int steps) => collider.LocalShape.Transformed(PlacementOf(collider.Node, steps));

    /// <summary>A swing that turns this node, and its degrees a second.</summary>
    private static (Swing Swing, float Speed)? SwingOf(Node node) => node.GetInParents<ElementObject>() switch
    {
        BoomRotation { m_isStop: false } sweeper when sweeper.m_barrel == node =>
            (Swing.Between(sweeper.m_startAngle, sweeper.m_endAngle)
                with
            { Angle = sweeper.m_currentAngle, Rising = sweeper.m_positive },
                sweeper.m_speed),
        ObstacleAim { m_isStop: false } arm when arm.m_center == node =>
            (Swing.Between(arm.m_startAngle, arm.m_endAngle) with { Angle = arm.m_currentAngle, Rising = arm.m_positive },
                arm.m_aimSpeed),
        _ => null,
    };

    private static Matrix3x2 LocalPlacementOf(Node node, int steps)
    {
        // A running tween supplies the value for this time; any part without one keeps its present
        // value.
        var seconds = steps * Time.UnscaledDelta;
        var position = Ahead<PositionTween>(node, seconds) ?? node.LocalPosition;
        var scale = Ahead<ScaleTween>(node, seconds) ?? node.LocalScale;
        var angle = Ahead<RotationTween>(node, seconds)?.Z ?? node.LocalAngle;
        if (SwingOf(node) is var (swing, speed))
        {
            // The swing's angle is not the node's angle, so only the change counts: a swing going
            // from 10 to 25 takes 15 degrees off.
            var before = swing.Angle;
            for (var i = 0; i < steps; i++)
            {
                swing.Advance(Time.UnscaledDelta * speed);
            }

            // Swings count clockwise.
            angle -= swing.Angle - before;
        }

        // With row vectors the leftmost applies first: scale, then turn, then shift. Another order
        // would turn or scale the shift as well.
        return Matrix3x2.CreateScale(scale.XY) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
            * Matrix3x2.CreateTranslation(position.XY);
    }

    private static Vector3? Ahead<T>(Node node, float seconds) where T : VectorTween =>
        node.Get<T>() is { IsRunning: true } tween ? tween.ValueAfter(seconds) : null;

    /// <summary>
    /// A node also moves when an ancestor does. Without that, a still child of a moving piece would
    /// be predicted at its present place.
    /// </summary>
    private bool Moves(Node node)
    {
        if (!moves.TryGetValue(node, out var result))
        {
            moves[node] = result = node.Parent is { } parent
                && (node.GetAll<VectorTween>().Exists(tween => tween.IsRunning) || SwingOf(node) is not null || Moves(parent));
        }

        return result;
    }
}
