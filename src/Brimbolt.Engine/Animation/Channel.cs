/*
 * Describes each property that a clip can drive as four functions, which a bound track uses in
 * turn. It reads the value at rest, blends two keys with Mix, combines the result with rest
 * through Pose, and writes that. Position and angle keys add to rest, scale keys multiply it, and
 * the others replace it.
 */
namespace Brimbolt.Engine;

/// <summary>A property of a node that a clip can drive.</summary>
/// <param name="Mix">The value part of the way between two keys.</param>
/// <param name="Pose">What a keyed value (second) makes of the value at rest (first).</param>
internal sealed record Channel<T>(Func<Node, T> Read, Action<Node, T> Write, Func<T, T, float, T> Mix, Func<T, T, T> Pose);

/// <summary>The properties that clips drive.</summary>
internal static class Channels
{
    public static readonly Channel<float> X =
        Offset(node => node.LocalPosition.X, (node, x) => node.LocalPosition = node.LocalPosition.WithX(x));

    public static readonly Channel<float> Y =
        Offset(node => node.LocalPosition.Y, (node, y) => node.LocalPosition = node.LocalPosition.WithY(y));

    public static readonly Channel<float> Z =
        Offset(node => node.LocalPosition.Z, (node, z) => node.LocalPosition = node.LocalPosition.WithZ(z));

    /// <summary>
    /// The blend is plain, with no wrap around the circle: halfway from 350 to 10 is 180, not 0.
    /// </summary>
    public static readonly Channel<float> Angle = Offset(node => node.LocalAngle, (node, angle) => node.LocalAngle = angle);

    public static readonly Channel<float> ScaleX =
        Factor(node => node.LocalScale.X, (node, x) => node.LocalScale = node.LocalScale.WithX(x));

    public static readonly Channel<float> ScaleY =
        Factor(node => node.LocalScale.Y, (node, y) => node.LocalScale = node.LocalScale.WithY(y));

    /// <summary>
    /// Fade clamps to 0 to 1, so a key of 1.2 is written as 1.
    /// </summary>
    public static readonly Channel<float> Alpha = new(Paintable.AlphaOf, Paintable.Fade, float.Lerp, (_, alpha) => alpha);

    public static readonly Channel<string> Sprite = Switch(
        node => node.Require<ISpriteHolder>().SpriteName, (node, name) => node.Require<ISpriteHolder>().SpriteName = name);

    public static readonly Channel<bool> Active = Switch(node => node.ActiveSelf, (node, active) => node.SetActive(active));

    private static Channel<float> Offset(Func<Node, float> read, Action<Node, float> write) =>
        new(read, write, float.Lerp, (rest, offset) => rest + offset);

    /// <summary>
    /// A key of 1 leaves the scale at rest; a key of 2 turns 0.5 into 1.
    /// </summary>
    private static Channel<float> Factor(Func<Node, float> read, Action<Node, float> write) =>
        new(read, write, float.Lerp, (rest, factor) => rest * factor);

    /// <summary>
    /// Mix ignores the eased share, so the earlier value holds until the later key's time.
    /// </summary>
    private static Channel<T> Switch<T>(Func<Node, T> read, Action<Node, T> write) =>
        new(read, write, (earlier, _, _) => earlier, (_, value) => value);
}
