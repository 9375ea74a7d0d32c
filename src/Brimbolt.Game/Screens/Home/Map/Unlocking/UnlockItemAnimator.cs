namespace Brimbolt.Game;

/// <summary>Lets an animation make a key's icon glint.</summary>
public sealed class UnlockItemAnimator : Component
{
    private const float EffectSeconds = 2;

    /// <summary>The template of the glint.</summary>
    public Node effect = null!;

    public Node Unlock_item = null!;

    public void PlayEffect() => effect.Copy().At(0, 0).Enter(Unlock_item).Destroy(EffectSeconds);
}
