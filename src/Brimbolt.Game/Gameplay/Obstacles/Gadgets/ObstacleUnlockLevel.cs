namespace Brimbolt.Game;

/// <summary>A key towards the next section of the map. Each can be taken once, in slow motion.</summary>
public sealed class ObstacleUnlockLevel : ObstacleBase
{
    private List<Animator> m_animators = [];

    public ObstacleUnlockLevel() => m_IsCanCrushed = true;

    /// <summary>The key's number within its level.</summary>
    public int index { get; set; }

    public Node? starObj { get; private set; }

    /// <summary>Its state "get" must start an <see cref="UnlockItemGet"/>, which brings time back to speed.</summary>
    public Animator animator { get; set; } = null!;

    public override int GetSubType() => (int)ObstacleDataType.Props;

    public override string GetModelName() => "Prop_unlocklevel";

    /// <summary>Where the store remembers that this key is taken.</summary>
    public string GetKey() => $"unlock_item_key_{Data.Level.curLvl_Index}_{index}";

    /// <summary>Hides a key that has been taken before.</summary>
    public void Hide()
    {
        if (Node.ActiveInHierarchy && QModuleManager.GetLevelDataModule() is not null && ModulePrefs.GetInt(GetKey()) == 1)
        {
            Node.SetActive(false);
        }
    }

    public void On_Refresh_SpeedSlow()
    {
        // A key that is being taken must finish at its own pace, whatever the run's speed.
        if (Node.ActiveSelf && !animator.Unscaled)
        {
            m_animators.ForEach(each => each.Speed = QGameController.speedMultiply);
        }
    }

    public override void OnTriggerEvent(object mValue)
    {
        base.OnTriggerEvent(mValue);
        if ((EventNameList)((QEventData)mValue).m_eventId == EventNameList.On_Refresh_SpeedSlow)
        {
            On_Refresh_SpeedSlow();
        }
    }

    public override void m_callBackCollider(Collider other)
    {
        if (QPlayerController.instance is { m_playerType: PlayerType.DEATH })
        {
            return;
        }

        Pause();
        SetCollidersEnabled(false);
        this.SpawnBurst("Effect_Gold");
        Data.Game.SetUnlockItemCount(Data.Game.UnlockItemCount + 1);
        ModulePrefs.SetInt(GetKey(), 1);
        (animator.Unscaled, animator.Speed) = (true, 1);
        Time.Scale = UnlockItemGet.SlowMotion;
        animator.Play("get");
        Events.Send(EventNameList.On_FlyFinishUnlockItem_UI, true);
        Sounds.Play("shiqu");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        starObj = Node.Find("ObstacleObj/jinbi");
        m_animators = Node.GetAllInChildren<Animator>();
        EventRegistrar.Builder.RegistrarObject(EventNameList.On_Refresh_SpeedSlow, this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        starObj?.SetActive(true);
        animator.Unscaled = false;
        On_Refresh_SpeedSlow();
        Hide();
    }

    protected override void OnDestroy()
    {
        EventRegistrar.Builder.RemoveObject(EventNameList.On_Refresh_SpeedSlow, this);
        base.OnDestroy();
    }
}
