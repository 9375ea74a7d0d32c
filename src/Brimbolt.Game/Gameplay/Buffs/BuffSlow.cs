namespace Brimbolt.Game;

/// <summary>Launchers and pickups move slowly, behind a haze.</summary>
public sealed class BuffSlow() : BuffBase(BuffType.SlowTime, seconds: 10)
{
    private const float SlowSpeed = 0.3f;
    private const float FadeSeconds = 0.5f;

    /// <summary>The alpha that the haze's new particles lose each second as the buff runs out.</summary>
    private const float FadeRate = 2;

    private Node? Effect_SlowTime;
    private ParticleEmitter? particle_SlowTime;

    protected override int? ItemNumber => 6;

    public override void OnUpdateBuff()
    {
        base.OnUpdateBuff();

        // Only particles born from now on are fainter: those in the air keep their colour and run out as they are.
        // Nothing gives the alpha back, not even a refresh, until the haze is spawned again.
        if (buffTime <= FadeSeconds && particle_SlowTime is { Colors: [var start, ..] } haze)
        {
            haze.Colors = [start with { A = Math.Max(0, start.A - FadeRate * Time.Delta) }];
        }
    }

    protected override void RegisterBuff()
    {
        QGameController.speedMultiply = SlowSpeed;
        SlowCamera(true);
        Effect_SlowTime = Pools.Effect.DoSpawnNew("Effect_SlowTime", Camera.Main?.Node, 0);
        particle_SlowTime = Effect_SlowTime?.GetInChildren<ParticleEmitter>();
        particle_SlowTime?.Colors = [Color.White];
        Events.Send(EventNameList.On_Refresh_SpeedSlow, true);
        Sounds.Play("daoju_Slow_On");
    }

    protected override void CancellationBuff()
    {
        QGameController.speedMultiply = 1;
        SlowCamera(false);
        Events.Send(EventNameList.On_Refresh_SpeedSlow, false);
        Pools.Effect.DoDeSpawn(Effect_SlowTime);
        if (Effect_SlowTime.OrNull() is { } effect)
        {
            ViewTools.PlayTweenElement_Once(null, effect, TweentriggerType._selected, 0);
        }
    }

    private static void SlowCamera(bool slow) => QModuleManager.GetGameController?.GetCameraController()?.SetSlow(slow);
}
