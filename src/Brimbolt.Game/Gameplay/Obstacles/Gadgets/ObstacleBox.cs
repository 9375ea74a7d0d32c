/*
 * Swaps the crate for a burst when something collides with it. Colliders and renderers go off at
 * once, while the node itself stays for EffectSeconds before DestroyLocal takes effect.
 */
namespace Brimbolt.Game;

/// <summary>A crate that bursts at a touch and harms nobody.</summary>
public sealed class ObstacleBox : ObstacleBase
{
    public ObstacleBox() => m_IsCanCrushed = true;

    public enum ObstacleBoxType
    {
        candestroy,
        candestroy2,
        IceEnd,
    }

    public ObstacleBoxType type { get; set; }

    public override int GetSubType() => (int)ObstacleDataType.Wall;

    public override string GetModelName() => type.ToString();

    public override void OnCollisionRegister(Collision collision)
    {
        Pause();
        SetCollidersEnabled(false);
        SetRenderersEnabled(false);
        this.SpawnBurst(GetBoxEffect());
        PlayCrashSound();
        DestroyLocal(ElementActions.EffectSeconds);
    }
}
