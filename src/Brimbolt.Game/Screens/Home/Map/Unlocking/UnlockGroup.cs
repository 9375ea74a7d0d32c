namespace Brimbolt.Game;

/// <summary>A section's lock, as its bursting animation sees it.</summary>
public sealed class UnlockGroup : Component
{
    public Node effect = null!;

    private Action? callback;

    public void SetCallback(Action? callback) => this.callback = callback;

    /// <summary>The lock bursts.</summary>
    public void FteAnimation() => effect.SetActive(true);

    /// <summary>The animation has ended.</summary>
    public void FteAnimationOK()
    {
        Node.SetActive(false);
        callback?.Invoke();
    }

    protected override void OnEnable() => effect.SetActive(false);
}
