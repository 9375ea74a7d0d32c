namespace Brimbolt.Game;

/// <summary>Launchers and pickups move slowly, behind a haze.</summary>
public sealed class BuffSlow() : BuffBase(BuffType.SlowTime, seconds: 10)
{
    private const float SlowSpeed = 0.3f;
    private const float FadeSeconds = 0.5f;

    private Node? Effect_SlowTime;
    private ParticleEmitter? particle_SlowTime;

    protected override int? ItemNumber => 6;

    public override void OnUpdateBuff()
    {
        base.OnUpdateBuff();
        particle_SlowTime?.Color = Color.White.WithAlpha(Maths.Clamp01(buffTime / FadeSeconds));
    }

    protected override void RegisterBuff()
    {
        Effect_SlowTime = Pools.Effect.DoSpawnNew("Effect_SlowTime", Camera.Main?.Node, 0);
        particle_SlowTime = Effect_SlowTime?.GetInChildren<ParticleEmitter>();
        particle_SlowTime?.Color = Color.White;
        SetSlow(true);
        Sounds.Play("daoju_Slow_On");
    }

    protected override void CancellationBuff()
    {
        SetSlow(false);
        Pools.Effect.DoDeSpawn(Effect_SlowTime);
    }

    private static void SetSlow(bool slow)
    {
        QGameController.speedMultiply = slow ? SlowSpeed : 1;
        QModuleManager.GetGameController?.GetCameraController()?.SetSlow(slow);
        Events.Send(EventNameList.On_Refresh_SpeedSlow, slow);
    }
}
