namespace Brimbolt.Engine;

/// <summary>Tweens started from code: <c>Motion.MoveTo(node, spot, 0.5f).Eased(Ease.OutQuad).Then(Arrived)</c>.</summary>
public static class Motion
{
    /// <summary>To a world position.</summary>
    public static FreeTween MoveTo(Node node, Vector3 target, float seconds) =>
        Between(node, MotionKind.Move, seconds, node.Position, target, value => node.Position = value);

    public static FreeTween MoveToLocal(Node node, Vector3 target, float seconds) =>
        Between(node, MotionKind.Move, seconds, node.LocalPosition, target, value => node.LocalPosition = value);

    /// <summary>To a world position, at so many units a second.</summary>
    public static FreeTween MoveAtSpeed(Node node, Vector3 target, float speed) =>
        MoveTo(node, target, TimeFor(Vector3.Distance(node.Position, target), speed));

    /// <summary>From where the node stands, smoothly and at an even pace through world positions.</summary>
    public static FreeTween MoveAlong(Node node, IEnumerable<Vector3> points, float seconds) =>
        Follow(node, new Spline([node.Position, .. points]), seconds);

    public static FreeTween MoveAlongAtSpeed(Node node, IEnumerable<Vector3> points, float speed)
    {
        var path = new Spline([node.Position, .. points]);
        return Follow(node, path, TimeFor(path.Length, speed));
    }

    public static FreeTween ScaleTo(Node node, Vector3 target, float seconds) =>
        Between(node, MotionKind.Scale, seconds, node.LocalScale, target, value => node.LocalScale = value);

    /// <summary>Tints the widget or sprite on the node, or else the nearest ones under it.</summary>
    public static FreeTween ColorTo(Node node, Color target, float seconds) =>
        ColorTo(node, Paintable.ColorOf(node), target, seconds, color => Paintable.Tint(node, color));

    public static FreeTween ColorTo(Node node, Color from, Color to, float seconds, Action<Color> update) =>
        Start(node, MotionKind.Color, seconds, t => update(Color.Lerp(from, to, t)));

    /// <summary>Reports a changing number every step, for as long as the node lives. Several can run on one node.</summary>
    public static FreeTween Value(Node node, float from, float to, float seconds, Action<float> update) =>
        Start(node, MotionKind.Value, seconds, t => update(float.Lerp(from, to, t)));

    /// <summary>Random local offsets up to the amplitude that fade out, after which the node is back where it was.</summary>
    public static FreeTween Shake(Node node, Vector2 amplitude, float seconds)
    {
        Vector3 rest = default;
        Vector3? shaken = null;
        return Start(node, MotionKind.Shake, seconds, Jolt, Settle);

        void Jolt(float t)
        {
            Settle();
            rest = node.LocalPosition;
            var offset = amplitude * (1 - t) * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            shaken = node.LocalPosition = rest + offset.WithZ(0);
        }

        // Axis by axis: a camera that follows upward during the shake must still get its x back.
        void Settle()
        {
            var now = node.LocalPosition;
            node.LocalPosition = new(now.X == shaken?.X ? rest.X : now.X, now.Y == shaken?.Y ? rest.Y : now.Y, now.Z);
        }
    }

    /// <summary>Ends the node's free tweens, or those of one kind, where they stand and without their callbacks.</summary>
    public static void Stop(Node node, MotionKind? kind = null)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is FreeTween tween && (kind is null || tween.Kind == kind))
            {
                tween.Destroy();
            }
        }
    }

    private static float TimeFor(float distance, float speed) => speed > 0 ? distance / speed : float.PositiveInfinity;

    private static FreeTween Follow(Node node, Spline path, float seconds) =>
        Start(node, MotionKind.Move, seconds, t => node.Position = path.At(t));

    private static FreeTween Between(Node node, MotionKind kind, float seconds, Vector3 from, Vector3 to, Action<Vector3> set) =>
        Start(node, kind, seconds, t => set(Vector3.Lerp(from, to, t)));

    private static FreeTween Start(Node node, MotionKind kind, float seconds, Action<float> apply, Action? cleanUp = null)
    {
        if (kind != MotionKind.Value)
        {
            Stop(node, kind);
        }

        return node.Add(new FreeTween { Kind = kind, Duration = seconds, Apply = apply, CleanUp = cleanUp });
    }
}
