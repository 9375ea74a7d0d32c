/*
 * Handles the role's arrival and departure. The collider callback smashes the launcher or
 * announces the catch by events, without changing m_boomType itself. SwitchBoomType then calls
 * OnFull, which may light the fuse, or OnLaunch, which plays the shot and starts WaitEmission to
 * reopen the trigger.
 */
namespace Brimbolt.Game;

// The catch and the shot.
public abstract partial class QVBoomAbstract
{
    private const float DeafSeconds = 0.1f;
    private const float MuzzleHeight = 0.8f;
    private const float ShotVolume = 0.3f;
    private const int ShotSounds = 3;

    /// <summary>The catch.</summary>
    protected virtual void m_callBackCollider(Collider other)
    {
        m_isOnTriggerProcess = true;

        // A sprint that still runs will bring a landing piece of its own, which no ordinary shot could enter.
        if (isSprintCatchRole && QBuffController.instance?.IsRunningBuff_Sprite() != true)
        {
            // Forgotten, so that the run takes this launcher as a new one even if the role came from it.
            QPlayerController.instance?.m_currentCannonBase = null;
        }
        else if (Data.Game.IsSpring)
        {
            this.Smash();
            return;
        }

        Events.Send(QEventType.CC_REFRESH_CURRENTCANNON, this);
        Events.Send(QEventType.CC_Refresh_ArriveCannon, this);
    }

    protected virtual void OnFull()
    {
        PlayAnimation(m_storageCapacity ? "xuli" : "load");
        if (!m_storageCapacity)
        {
            m_EffectSafe.OrNull()?.PlayLoad();
        }

        var run = QModuleManager.GetGameController;
        if (Data.Game.IsSafeCannon)
        {
            if (run is { isPlaySafeCannon: false })
            {
                Events.Send(EventNameList.On_RefreshSafeAnimation, true);
            }
        }
        else if (run is { m_gameType: GameType.STARUP or GameType.RESPAWN } && !IsGuided)
        {
            // Reached only without the safe cannon, in a STARUP or RESPAWN game, and in a launcher
            // that is not guided. With no controller the pattern fails, so no fuse is lit.
            BombCountDown();
        }
    }

    protected virtual void OnLaunch()
    {
        StartRoutine(WaitEmission());
        PlayAnimation(m_storageCapacity ? "xulifashe" : "emmision");
        SpawnMuzzleSmoke();
        if (m_EffectSafe.Exists())
        {
            if (!m_storageCapacity)
            {
                m_EffectSafe.PlayEmission();
            }

            Sounds.Play("daoju_Safe_Emission");
        }

        Sounds.Play($"CannonLaunch{Rng.Range(1, ShotSounds + 1)}", ShotVolume);
    }

    private void SpawnMuzzleSmoke()
    {
        var name = QGameController.speedMultiply == 1 ? "Effect_paokou_New" : "Effect_paokou_New_delay";
        // The barrel is tested first, so that without one no smoke leaves the pool. The smoke
        // takes its place from a point 0.8 up the barrel's own axis, and so follows its tilt.
        if (m_barrel is not null && Pools.Effect.DoSpawnNew(name, Node, ElementActions.EffectSeconds) is { } smoke)
        {
            (smoke.Position, smoke.Angle) = (m_barrel.ToWorld(new(0, MuzzleHeight, 0)), m_barrel.Angle);
        }
    }

    private IEnumerator<Wait> WaitEmission()
    {
        // SwitchBoomType has just stopped the trigger listening; this short deafness keeps the
        // launcher from catching the role it is firing.
        yield return Wait.Seconds(DeafSeconds);
        // A launcher filled again during the wait is left alone, as clear would put out the fuse
        // of the new catch.
        if (m_boomType != BoomType.FULL_TYPE)
        {
            clear();
            m_triggerController?.IsListen = true;
        }
    }
}
