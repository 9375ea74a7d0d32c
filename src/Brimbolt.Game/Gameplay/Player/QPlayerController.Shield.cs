namespace Brimbolt.Game;

// The shield's bubble, and the flight back into the last launcher after a shielded crash or a switch.
public sealed partial class QPlayerController
{
    private const float ShieldChangeSeconds = 0.5f;
    private const float FlingSeconds = 0.1f;
    private const float StunSeconds = 0.15f;
    private const float ReturnPull = 4;
    private const float SlowestReturn = 5;
    private const float FastestReturn = 25;

    /// <summary>A shielded contact may still bounce the role in this flight.</summary>
    private bool canShield;

    /// <summary>The role is on its way back; its arrival uses the shield up.</summary>
    private bool isShieldActive;
    private Node? effect_Shield_Start;
    private Node? effect_Shield_Loop;
    private Node? effect_Shield_End;
    private QVBoomAbstract? m_BeforeCannonBase;
    private QVBoomAbstract? switchTriggerSafeCannon;

    private void Refresh_IsEquipShield(object? mValue)
    {
        HandBack(ref effect_Shield_Start);
        StopRoutine(nameof(YieldToLoop));
        if (mValue is true)
        {
            effect_Shield_Start = Pools.Effect.DoSpawn("Effect_Shield04", m_roleAnimator.Node);
            StartRoutine(YieldToLoop(), nameof(YieldToLoop));
        }
        else
        {
            DropBubble();
        }
    }

    private IEnumerator<Wait> YieldToLoop()
    {
        yield return Wait.Seconds(ShieldChangeSeconds);
        DropBubble();
        effect_Shield_Loop = Pools.Effect.DoSpawn("Effect_Shield05", m_roleAnimator.Node);
        effect_Shield_Loop?.Require<Effect_Shield>().Init();
    }

    private void DropBubble()
    {
        e_ShieldBlinkActive(false);
        HandBack(ref effect_Shield_Loop);
    }

    /// <summary>A burst that comes while the last is still showing takes its place.</summary>
    private void BreakBubble()
    {
        HandBack(ref effect_Shield_End);
        effect_Shield_End = Pools.Effect.DoSpawnNew("Effect_Shield06", m_roleAnimator.Node, ShieldChangeSeconds);
        effect_Shield_End?.SetParent(null);
    }

    private void e_ShieldBlinkActive(object? mValue) => effect_Shield_Loop?.Find("xiaoshi")?.SetActive(mValue is true);

    /// <summary>True for a shielded contact, false for a shield that ends without one.</summary>
    private void Refresh_ShieldCrash(object? mValue)
    {
        if (!canShield)
        {
            return;
        }

        if (mValue is false)
        {
            DropBubble();
            BreakBubble();
            isShieldActive = false;
            return;
        }

        canShield = false;
        if (IsInFlight)
        {
            DoShowCrashShield(null);
        }
    }

    private void OnRoleTriggerSwitch(object? mValue)
    {
        // A sprint, a jump or a ride would be stopped here with nothing to move it on.
        if (IsInFlight)
        {
            isSwitchTriggerInvincible = true;
            DoShowCrashShield(mValue as QVBoomAbstract);
        }
    }

    private void DoShowCrashShield(QVBoomAbstract? safeCannon)
    {
        m_onUpdate = null;
        switchTriggerSafeCannon = safeCannon.OrNull() ?? m_lastCurrentCB.OrNull();
        ReturnTo(CurrentCannonBase ?? switchTriggerSafeCannon);
        ForgetLauncher();
        isShieldActive = true;
        Node.RestartTweens();
        BreakBubble();
        Follow(CameraType.SHAKEFree);
        StartRoutine(Reel());
    }

    private IEnumerator<Wait> Reel()
    {
        var effect_direction = new Vector3(Node.Position.X < 0 ? 1 : -1, 1, 0);
        yield return Wait.Seconds(FlingSeconds);

        // The bubble flies off on its own, but is still this shield's: it goes when the shield is used up.
        effect_Shield_Loop?.SetParent(null);
        effect_Shield_Loop?.Require<Effect_Shield>().SetEffect(Node, effect_direction);
        yield return Wait.Seconds(StunSeconds - FlingSeconds);

        Follow(CameraType.LOOKPLAYER);
        if (IsInFlight && m_collider.Enabled)
        {
            m_onUpdate = OnUpdateEmissionBack;
        }
    }

    private void ReturnTo(QVBoomAbstract? launcher)
    {
        m_BeforeCannonBase = launcher is { Node.ActiveInHierarchy: true } ? launcher : null;
        m_BeforeCannonBase?.SwitchBoomType(BoomType.EMPTY_TYPE);
    }

    private void OnUpdateEmissionBack()
    {
        if (m_BeforeCannonBase is not { Node.ActiveInHierarchy: true })
        {
            ReturnTo(QSceneController.instance!.Node.GetInChildren<QVBoomAbstract>() ?? switchTriggerSafeCannon);
        }

        if (m_BeforeCannonBase is not { } launcher)
        {
            return;
        }

        var currMoveTowards = (launcher.m_barrel.OrNull() ?? launcher.Node).Position;
        var speed = Math.Clamp(ReturnPull * Vector3.Distance(Node.Position, currMoveTowards), SlowestReturn, FastestReturn);
        MoveTo(Maths.MoveTowards(Node.Position, currMoveTowards, speed * Time.Delta));
        if (Node.Position == currMoveTowards)
        {
            Events.Send(QEventType.CC_REFRESH_CURRENTCANNON, launcher);
            Events.Send(QEventType.CC_Refresh_ArriveCannon, launcher);
        }
    }

    private void Refresh_ArriveCannon(object? mValue)
    {
        canShield = true;
        if (isShieldActive)
        {
            isShieldActive = false;
            QReflexController.isReflexListen = true;
            m_gameDataModule.SetIsEquipShield(false);
            Events.Send(EventNameList.e_BuffCancellation, BuffType.shield);
            m_onUpdate = null;
        }
    }
}
