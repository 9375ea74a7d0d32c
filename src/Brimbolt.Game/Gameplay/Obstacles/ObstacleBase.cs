namespace Brimbolt.Game;

/// <summary>The sorts of obstacle that a map file tells apart.</summary>
public enum ObstacleDataType
{
    Wall,
    Box,
    Props,
    Puffer,
    PoisonGas,
    SwitchTrigger,
    RocketItem,
    IntervalEffect,
}

/// <summary>What the role can touch in a piece, other than launchers and grounds. It is whole again at each enable.</summary>
public abstract partial class ObstacleBase : ElementObject, IEventObject
{
    private List<Collider> m_colliders = [];
    private List<Renderer> m_renderers = [];
    private Vector3 m_DefaultPosition;
    private TweenElement? tweenElement;
    private bool isInit = true;

    public bool isPause { get; private set; }

    /// <summary>Breaks on contact.</summary>
    public bool m_IsCanCrushed { get; set; }

    public bool GetIsCanCrushed => m_IsCanCrushed;

    public QBoomOnTriggerController? m_collisionRegister { get; private set; }

    public override ElementObjectType GetElementType() => ElementObjectType.Obstacle;

    public override string WritePosition() => GetMobileData()?.ToJson() ?? "";

    public override string WriteRotation() => GetRotateData()?.ToJson() ?? "";

    public override string WriteScale() => GetScaleData()?.ToJson() ?? "";

    public ElementData? GetMobileData() => this.MotionOf<PositionTween>();

    public virtual ElementData? GetRotateData() => this.MotionOf<RotationTween>();

    public ElementData? GetScaleData() => this.MotionOf<ScaleTween>();

    /// <summary>The role has collided with the obstacle.</summary>
    public virtual void OnCollisionRegister(Collision collision) { }

    /// <summary>The role has entered the obstacle's trigger.</summary>
    public virtual void m_callBackCollider(Collider other) { }

    public virtual void OnTriggerEvent(object mValue)
    {
        var data = (QEventData)mValue;
        if ((EventNameList)data.m_eventId == EventNameList.e_PausePlayer)
        {
            e_PausePlayer(data.Payload<bool>());
        }
    }

    public void e_PausePlayer(bool paused)
    {
        isPause = paused;
        if (Node.ActiveSelf)
        {
            currentTween.OrNull()?.Enabled = !paused;
        }

        tweenElement = this.HoldTweens(tweenElement, paused);
    }

    /// <summary>Makes where it stands now the place that each enable puts it back to.</summary>
    public void KeepPlace() => m_DefaultPosition = Node.LocalPosition;

    public void SetCollidersEnabled(bool enabled)
    {
        foreach (var collider in m_colliders)
        {
            collider.Enabled = enabled;
        }
    }

    public void SetRenderersEnabled(bool enabled)
    {
        foreach (var renderer in m_renderers)
        {
            renderer.Enabled = enabled;
        }
    }

    /// <summary>Runs an action at the end of the frame.</summary>
    public void DoWaitPlay(Action action) => StartRoutine(WaitPlay(Wait.EndOfFrame, action));

    /// <summary>Hides the obstacle after a while. The wait ends with its piece, and so spares the next use.</summary>
    public void DestroyLocal(float time) => StartRoutine(WaitPlay(Wait.Seconds(time), () => Node.SetActive(false)));

    protected static IEnumerator<Wait> WaitPlay(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    protected override void OnCreate()
    {
        m_colliders = Node.GetAllInChildren<Collider>();
        m_renderers = Node.GetAllInChildren<Renderer>();
        KeepPlace();
        EventRegistrar.Builder.RegistrarObject(EventNameList.e_PausePlayer, this);
    }

    protected override void OnStart() => m_collisionRegister = QBoomOnTriggerController.Bind(
        Node.GetInChildren<Collider>(includeInactive: true), OnCollisionRegister, m_callBackCollider);

    protected override void OnEnable()
    {
        if (!isInit)
        {
            SetCollidersEnabled(true);
            SetRenderersEnabled(true);
        }

        (isInit, isPause) = (false, false);
        Node.LocalPosition = m_DefaultPosition;
        if (m_automatically)
        {
            ResetToBeginning();
            DoWaitPlay(StartMover);
        }
    }

    protected override void OnDestroy() => EventRegistrar.Builder.RemoveObject(EventNameList.e_PausePlayer, this);
}
