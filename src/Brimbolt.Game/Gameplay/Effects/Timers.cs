namespace Brimbolt.Game;

/// <summary>Shows an effect for a while, each time that it is enabled.</summary>
public sealed class Effect_ActiveDelay : Component
{
    public Node? effect;
    public float delay;

    protected override void OnEnable()
    {
        effect?.SetActive(true);
        CancelCalls(Hide);
        CallAfter(delay, Hide);
    }

    private void Hide() => effect?.SetActive(false);
}

/// <summary>Destroys its node after a while.</summary>
public sealed class AutoDestory : Component
{
    public float delayTime = 2;

    protected override void OnStart() => Node.Destroy(delayTime);
}
