namespace Brimbolt.Game;

/// <summary>A launcher waits, holds the role, or has just fired it.</summary>
public enum BoomType
{
    EMPTY_TYPE,
    FULL_TYPE,
    LAUNCH_TYPE,
}

/// <summary>A launcher: it catches the role, holds it while its fuse burns, and fires it. Angles run clockwise from up.</summary>
public abstract partial class QVBoomAbstract : ElementObject, IEventObject
{
    private QBoomOnTriggerController? m_triggerController;
    private TweenElement? tweenElement;

    public BoomType m_boomType { get; private set; }

    /// <summary>Catches a role whose sprint has run out, which smashes every other launcher.</summary>
    public bool isSprintCatchRole { get; set; }

    /// <summary>Added to every barrel rotation.</summary>
    public Vector3 m_initAngle { get; set; }

    public Node? m_barrel { get; set; }

    public Animator? m_animator { get; private set; }

    /// <summary>Runs its own motion, and not that of a map file's tweens.</summary>
    public bool m_automatically { get; set; } = true;

    /// <summary>Has caught since it was last enabled.</summary>
    public bool m_isOnTriggerProcess { get; private set; }

    public bool m_isPause { get; private set; }

    /// <summary>Plays the charged animations of a self-firing launcher.</summary>
    public bool m_storageCapacity { get; set; }

    /// <summary>A guided launcher teaches, so it has no fuse.</summary>
    protected virtual bool IsGuided => false;

    private static ReadOnlySpan<EventNameList> Heard =>
    [
        EventNameList.e_PlayerEMISSION, EventNameList.e_ArriveLadderTarget, EventNameList.On_RefreshSafeAnimation,
        EventNameList.On_PauseCannon, EventNameList.OnPlayerDeath, EventNameList.e_PausePlayer,
    ];

    /// <summary>Puts the barrel and the moving parts in their first pose.</summary>
    public abstract void ResetData();

    /// <summary>Starts the kind's own motion.</summary>
    public abstract void BoomPerformance();

    public abstract void StopPlay();

    public abstract float GetCurrentAngle();

    public abstract void SetCurrentAngle(float angle);

    public virtual void SwitchBoomType(BoomType type)
    {
        m_boomType = type;
        m_triggerController?.IsListen = type == BoomType.EMPTY_TYPE;
        if (type == BoomType.FULL_TYPE)
        {
            OnFull();
        }
        else if (type == BoomType.LAUNCH_TYPE)
        {
            OnLaunch();
        }
    }

    public void PauseReturn()
    {
        SwitchBoomType(BoomType.FULL_TYPE);
        PlayAnimation("idle");
    }

    public void JumpReset()
    {
        SwitchBoomType(BoomType.EMPTY_TYPE);
        PlayAnimation("idle");
    }

    public void PlayAnimation(string state) => m_animator?.Play(state);

    public float AxialEuler(float rotation) => rotation + m_initAngle.Z;

    public override void OnReset() => m_automatically = false;

    public override void OnRecovery()
    {
        m_EffectSafe.OrNull()?.OnRecovery();
        HideSafeEffect();
        isSprintCatchRole &= QGameLauncher.instance is not { jsonMapTest: true };
        base.OnRecovery();
    }

    public void OnTriggerEvent(object mValue)
    {
        var data = (QEventData)mValue;
        switch ((EventNameList)data.m_eventId)
        {
            case EventNameList.OnPlayerDeath or EventNameList.e_PlayerEMISSION:
                clear();
                break;
            case EventNameList.e_PausePlayer:
                e_PausePlayer(data.Payload<bool>());
                break;
            case EventNameList.On_PauseCannon:
                e_PauseCannon(data.Payload<bool>());
                break;
            case EventNameList.e_ArriveLadderTarget when Node.ActiveInHierarchy && isSprintCatchRole:
                this.Smash();
                break;
            case EventNameList.On_RefreshSafeAnimation when Node.ActiveInHierarchy:
                m_EffectSafe.OrNull()?.PlayAni();
                break;
        }
    }

    protected virtual void e_PausePlayer(bool paused) => e_PauseCannon(paused);

    protected void Aim(float angle) => m_barrel?.Angle = AxialEuler(-angle);

    protected override void OnCreate()
    {
        foreach (var id in Heard)
        {
            EventRegistrar.Builder.RegistrarObject(id, this);
        }

        ResetData();
        m_animator = Node.GetInChildren<Animator>();
        m_AnimatorSpeed = m_animator?.Speed ?? 1;
        m_triggerController = QBoomOnTriggerController.Bind(Node.GetInChildren<Collider>(), null, m_callBackCollider);
        if (m_triggerController is null && this is not BoomRod)
        {
            Log.Error($"{Node.Name} collider is null");
        }
    }

    protected override void OnEnable()
    {
        (m_isPause, m_isOnTriggerProcess) = (false, false);
        ResetData();
        m_barrel?.SetActive(true);
        StartRoutine(WaitPlay());
        StartRoutine(YieldSafe());
    }

    protected override void OnDisable()
    {
        m_isOnTriggerProcess = false;
        SwitchBoomType(BoomType.EMPTY_TYPE);
        HideSafeEffect();

        // Delayed calls outlive deactivation: a fuse left burning would end some later run from inside the pool.
        clear();
    }

    protected override void OnDestroy()
    {
        foreach (var id in Heard)
        {
            EventRegistrar.Builder.RemoveObject(id, this);
        }
    }

    private void e_PauseCannon(bool paused) => (m_isPause, tweenElement) = (paused, this.HoldTweens(tweenElement, paused));

    private IEnumerator<Wait> WaitPlay()
    {
        yield return Wait.EndOfFrame;
        if (m_automatically)
        {
            BoomPerformance();
        }
    }
}
