namespace Brimbolt.Game;

// Standing still while a screen holds the run.
public sealed partial class QPlayerController
{
    private const float BlinkSeconds = 0.2f;

    private bool isPause;
    private bool colliderEnable;
    private bool m_colliderEnable;
    private float ptime;

    private void e_PausePlayer(object? mValue)
    {
        isPause = mValue is true;
        if (isPause)
        {
            colliderEnable = m_colliders[0].Enabled;
            CurrentCannonBase?.PauseClearBomb();
            return;
        }

        SetColliders(colliderEnable);
        if (CurrentCannonBase is { } launcher)
        {
            m_aniamtor?.Speed = m_animatorSpeed;
            launcher.PauseReturn();
            Play("idle");
        }
    }

    /// <summary>Each switching on is a fresh contact, so that a paused role still collects what is sent to it.</summary>
    private void BlinkColliders()
    {
        if (Time.Now > ptime)
        {
            ptime = Time.Now + BlinkSeconds;
            m_colliderEnable = !m_colliderEnable;
            SetColliders(m_colliderEnable);
        }
    }

    private void SetColliders(bool enabled)
    {
        foreach (var collider in m_colliders)
        {
            collider.Enabled = enabled;
        }
    }
}
