namespace Brimbolt.Tests;

/// <summary>A loaded game with room for single elements, far from its own world, and a ball to touch them with.</summary>
public abstract class ElementBench : IDisposable
{
    protected const float X = 100;

    protected HeadlessGame Game { get; } = HeadlessGame.Start(Saves.ClearedUpTo(1));

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Places a template, set up while it is still dormant, and lets its first frame pass.</summary>
    protected T Place<T>(string template, Action<T>? setUp = null, float y = 100) where T : Component
    {
        var element = Resources.Load<Node>($"Prefabs/GamePre/{template}")!.Copy().At(X, y).Require<T>();
        setUp?.Invoke(element);
        element.Node.Enter();
        Game.Step();
        return element;
    }

    /// <summary>Flies a stand-in for the role up into an element.</summary>
    protected void Touch(Component element)
    {
        var ball = new Node("ball").At(X, element.Node.Position.Y - 1.5f).With(new CircleCollider(0.1f), new Body()).Enter();
        var listener = BoomOnTriggerListener.Builder(ball);
        listener.m_onCollisionEnter = hit => hit.Node.Get<QBoomOnTriggerController>()?.EventDistribute(hit);
        listener.m_onTrightEnter = other => other.Node.Get<QBoomOnTriggerController>()?.EventDistribute(other);
        Game.Step();
        ball.Position = element.Node.Position;
        Game.Step();
        ball.Destroy();
    }

    /// <summary>What a pool does to a piece between two uses.</summary>
    protected static void Reuse(Component element)
    {
        element.Node.SetActive(false);
        element.Node.SetActive(true);
    }
}
