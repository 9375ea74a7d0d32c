namespace Brimbolt.Engine;

/// <summary>Eases a scroll view's node to a local position, on unscaled time.</summary>
public sealed class Spring : Component
{
    private const float Arrived = 0.5f;

    public Vector3 Target { get; private set; }

    /// <summary>The share of the remaining way that it covers, per second. A very strong spring arrives at once.</summary>
    public float Strength { get; private set; }

    public Action? Finished { get; set; }

    public static Spring Begin(Node node, Vector3 target, float strength)
    {
        node.Get<ScrollView>()?.StopMoving();
        var spring = node.GetOrAdd<Spring>();
        (spring.Target, spring.Strength, spring.Finished, spring.Enabled) = (target, strength, null, true);
        return spring;
    }

    protected override void OnAnimate()
    {
        var next = Vector3.Lerp(Node.LocalPosition, Target, 1 - MathF.Exp(-Strength * Time.UnscaledDelta));
        var arrives = Vector3.Distance(next, Target) < Arrived;
        ScrollView.Shift(Node, (arrives ? Target : next) - Node.LocalPosition);
        if (arrives)
        {
            Enabled = false;
            Finished?.Invoke();
        }
    }
}
