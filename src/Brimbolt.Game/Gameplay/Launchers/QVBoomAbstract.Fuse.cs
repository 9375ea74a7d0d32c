/*
 * Runs the fuse as a chain of delayed calls: BombCountDown arms it, BeforBombShrink warns and
 * schedules both the panic pace and the burst, and BombShink reports the death. One flag guards
 * the arming and one the warning; both stay set after a burst, until clear or PauseClearBomb
 * resets them. Apart from the fuse, YieldSafe gives a protected launcher its safe effect, and
 * HideSafeEffect returns that to the pool.
 */
namespace Brimbolt.Game;

// The countdown that bursts a launcher in which the role sits too long, and the look of a launcher that has none.
public abstract partial class QVBoomAbstract
{
    private const float WarningPace = 2;
    private const float PanicPace = 3;
    private const float PanicAfter = 1;
    private const float SafeEffectDelay = 0.1f;

    private float m_AnimatorSpeed = 1;

    /// <summary>The countdown is running.</summary>
    public bool isInvokeBomb { get; private set; }

    /// <summary>The countdown has reached its warning.</summary>
    public bool isBeforBombShrink { get; private set; }

    public Node? m_BombEffect { get; private set; }

    public Effect_Safe? m_EffectSafe { get; private set; }

    private static Q_Cannon_config Config => Data.Game.getConfigData()!;

    public void BombCountDown()
    {
        if (!isInvokeBomb)
        {
            isInvokeBomb = true;
            CallAfter(Config.beforBombShrinkTime, BeforBombShrink);
        }
    }

    /// <summary>The warning before the burst.</summary>
    public void BeforBombShrink()
    {
        if (isBeforBombShrink)
        {
            return;
        }

        isBeforBombShrink = true;
        Events.Send(EventNameList.On_BombCountDown);
        SpawnBombEffect("Effect_Cannon", m_barrel ?? Node);
        SetPace(WarningPace);
        (Node.FindDeep("mainrole")?.Get<Animator>() ?? m_animator)?.Play("Bomb");
        Events.Send(QEventType.CC_REFRESH_BOMB, WarningPace);
        CallAfter(PanicAfter, changeAnimatorSpeed);
        // Counted from the warning, not from the arming. With beforBombShrinkTime 5 and
        // bombShrinkTime 3, the warning comes at 5 seconds, the panic pace at 6 and the burst at
        // 8.
        CallAfter(Config.bombShrinkTime, BombShink);
        CancelCalls(BeforBombShrink);
    }

    /// <summary>The burst.</summary>
    public void BombShink()
    {
        // Also drops a changeAnimatorSpeed still waiting when bombShrinkTime is under PanicAfter;
        // it would undo the normal pace set next.
        CancelCalls();
        SetPace(1);
        // Hung on the barrel's parent, because the barrel itself is switched off below and would
        // hide its children.
        SpawnBombEffect("Effect_Boom", m_barrel?.Parent ?? Node);
        m_BombEffect?.Position = (m_barrel ?? Node).Position - Vector3.UnitZ;
        m_barrel?.SetActive(false);
        Events.Send(QEventType.CC_REFRESH_OPLISTEN, false);
        Events.Send(EventNameList.On_BombDeath);
        QModuleManager.GetGameController?.ShowRespawn(PlayerType.Death_By_Bomb);
        DeathReport.Send(DeathReport.Fuse);
        Events.Send(QEventType.CC_REFRESH_OVERTYPE, OverType.DELAY_OVER);
    }

    public void changeAnimatorSpeed() => SetPace(PanicPace);

    /// <summary>Puts the fuse out.</summary>
    public void clear()
    {
        (isInvokeBomb, isBeforBombShrink) = (false, false);
        CancelCalls();
        SetPace(1);
    }

    /// <summary>Stops the countdown for a pause; <see cref="PauseReturn"/> starts it afresh.</summary>
    public void PauseClearBomb()
    {
        (isInvokeBomb, isBeforBombShrink) = (false, false);
        CancelCalls(BeforBombShrink);
        CancelCalls(BombShink);
    }

    /// <summary>
    /// The pace multiplies the speed the animator had at creation: a speed of 1.5 at WarningPace 2
    /// gives 3, and a pace of 1 restores 1.5.
    /// </summary>
    private void SetPace(float pace) => m_animator?.Speed = pace * m_AnimatorSpeed;

    private void SpawnBombEffect(string name, Node parent) =>
        m_BombEffect = Pools.Effect.DoSpawnNew(name, parent, ElementActions.EffectSeconds)?.At(0, 0, -1);

    private IEnumerator<Wait> YieldSafe()
    {
        yield return Wait.Seconds(SafeEffectDelay);
        if (this is not BoomStaticAutoLaunch && QModuleManager.GetGameDataModule() is { IsSafeCannon: true })
        {
            // An effect left from before goes back to the pool first, since the next line
            // overwrites the only reference kept here.
            HideSafeEffect();
            m_EffectSafe = Pools.Effect.DoSpawn(CommonDefine.Effect_dizuo, m_barrel ?? Node)?.Get<Effect_Safe>();
            // The argument is false only when a controller exists and its isPlaySafeCannon is
            // true; with no controller it is true.
            m_EffectSafe?.OnInitSafe(QModuleManager.GetGameController is not { isPlaySafeCannon: true });
        }
    }

    private void HideSafeEffect()
    {
        if (m_EffectSafe.Exists())
        {
            Pools.Effect.DoDeSpawn(m_EffectSafe.Node);
        }

        m_EffectSafe = null;
    }
}
