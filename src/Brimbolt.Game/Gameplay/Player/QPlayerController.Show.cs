/*
 * Gathers the small requests that the role's states make of the systems around it. Camera, zoom
 * and tap listening are asked for by event, named effects are switched through QEffectController,
 * and pooled effects go back through HandBack. SlowTime and RestoreTime work as a pair through
 * slowsTime.
 */
namespace Brimbolt.Game;

// What the role asks of its animator, the effects, the camera, the input and the clock.
public sealed partial class QPlayerController
{
    private const string FlightEffect = "Effect_Role";
    private const string WindUpEffect = "Effect_StarsBoom";
    private const string JetEffect = "Effect_Jet03";
    private const string TakeOffEffect = "Effect_TakeOff";
    private const float DramaticTimeScale = 0.5f;

    private bool slowsTime;

    private static void Follow(CameraType rule) => Events.Send(QEventType.CC_REFRESH_CAMERATYPE, rule);

    private static void Zoom(CameraSizeType rule) => Events.Send(QEventType.CC_REFRESH_CAMERASIZETYPE, rule);

    private static void ReadTaps(bool listen) => Events.Send(QEventType.CC_REFRESH_OPLISTEN, listen);

    private static void SwitchOff(string effect) => QEffectController.Builder().ActiveEffect(effect, false);

    /// <summary>
    /// Clearing the caller's field along with the despawn keeps a pooled effect from being used or
    /// handed back again through a stale reference.
    /// </summary>
    private static void HandBack(ref Node? effect)
    {
        Pools.Effect.DoDeSpawn(effect);
        effect = null;
    }

    private void Wear(string effect, Vector3 position) =>
        QEffectController.Builder().ActiveEffect(effect, true, position, Node.Angle, Node);

    private void ActiveeMissionEffect(bool active)
    {
        if (active)
        {
            Wear(FlightEffect, m_hitpoint.Position);
        }
        else
        {
            SwitchOff(FlightEffect);
        }
    }

    private void Play(string state) => m_aniamtor?.Play(state);

    private void SetTrail(bool isActive) => main_trail.SetActive(isActive);

    private void SlowTime()
    {
        slowsTime = true;
        Time.Scale = DramaticTimeScale;
    }

    private void RestoreTime()
    {
        // Only a slowdown begun by SlowTime is undone, so calling this at other times leaves a
        // time scale set elsewhere alone.
        if (slowsTime)
        {
            slowsTime = false;
            Time.Scale = 1;
        }
    }

    /// <summary>Effects are shared between runs, so none may be destroyed with the role.</summary>
    private void HandBackEffects()
    {
        SwitchOff(FlightEffect);
        SwitchOff(WindUpEffect);
        SwitchOff(JetEffect);
        // Handled by its field because Reel may have detached the bubble, in which case the loop
        // over the children would miss it.
        HandBack(ref effect_Shield_Loop);
        // Pooled effects hang on both the role and its animator's node. The list is copied first
        // because despawning may change the children while they are being walked.
        foreach (var child in Node.Children.Concat(m_roleAnimator.Node.Children).ToList())
        {
            Pools.Effect.DoDeSpawn(child);
        }
    }
}
