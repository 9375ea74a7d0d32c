/*
 * Drives an animator and two particle emitters through separate calls for the resting, trigger,
 * load and emission states. The flag isAnimationPlayed lets the trigger clip and its sound play
 * once until OnRecovery clears it, while the particle restarts on each PlayAni.
 */
namespace Brimbolt.Game;

/// <summary>What a launcher wears while it has no fuse.</summary>
public sealed class Effect_Safe : Component
{
    private const float SoundDelay = 0.35f;
    private const float ParticleDelay = 0.5f;

    public ParticleEmitter particle = null!;
    public ParticleEmitter Effect_Emission = null!;

    private bool isAnimationPlayed;

    private Animator ani => Node.Require<Animator>();

    public void OnInitSafe(bool isStopParticle)
    {
        // Without a game controller there is no isPlaySafeCannon to choose the clip by, so the
        // animator and both emitters are left as they are.
        if (QModuleManager.GetGameController is not { } run)
        {
            return;
        }

        ani.Play(run.isPlaySafeCannon ? "end" : "idle");
        if (isStopParticle)
        {
            particle.Stop();
        }

        Effect_Emission.Stop();
    }

    public void PlayAni()
    {
        if (!isAnimationPlayed)
        {
            isAnimationPlayed = true;
            ani.Play("trigger");
            CallAfter(SoundDelay, () => Sounds.Play("daoju_Safe_On"));
        }

        PlayParticle();
    }

    public void PlayEmission()
    {
        ani.Play("emission");
        Effect_Emission.Play();
    }

    public void PlayLoad() => ani.Play("load");

    public void OnRecovery()
    {
        Effect_Emission.Stop();
        isAnimationPlayed = false;
    }

    private void PlayParticle()
    {
        particle.Stop();
        CallAfter(ParticleDelay, () => particle.Play());
    }
}
