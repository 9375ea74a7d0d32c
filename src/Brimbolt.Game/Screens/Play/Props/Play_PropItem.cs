using PropType = Brimbolt.Game.PropsDataModule.PropType;

namespace Brimbolt.Game;

/// <summary>What a tap on the prop button does: nothing, use a prop from the stock, or open the offer.</summary>
public enum Play_PropItemStatus
{
    NOT_OPEN,
    FREE_USE,
    AD_USE,
}

/// <summary>The jump prop's button: when it can be pressed, what a press does, and its lesson.</summary>
public sealed partial class Play_PropItem : Component, QEventExecute
{
    public PropType PType = PropType.NewCannon;
    public Image bg = null!;

    /// <summary>The shade over an empty button, which charging takes away.</summary>
    public Image sprPoint = null!;
    public Node numberObj = null!;
    public Label lblNumber = null!;
    public PositionTween hand = null!;

    [Transient]
    private readonly Subscriptions triggers = new();

    /// <summary>The lesson has been finished, so the button is there from the start of a level.</summary>
    public static bool IsTaught => ModulePrefs.GetBool(CommonDefine.PROP_JUMP_TUTORIAL);

    public Play_PropItemStatus status { get; private set; }

    /// <summary>The prop's buff is running.</summary>
    public bool IsUsingProp { get; private set; }

    /// <summary>The level that brings the prop isn't cleared, or the role is dead.</summary>
    public bool IsLockedProp { get; private set; }

    private Animator animator => Node.Require<Animator>();

    // A button that takes no taps looks the same, and lets them through to the run.
    private bool TakesTaps { set => Node.Require<HitBox>().Enabled = value; }

    /// <summary>Sets the button up for a run, or for a continue.</summary>
    public void Init()
    {
        if (PType != Jump)
        {
            return;
        }

        ShowStock();
        IsUsingProp = false;
        IsLockedProp = !Data.Level.IsUnLockLevel(GameDefine.KVP_Props[PType]);
        Node.PlayTweens(TweentriggerType.NON, 1);
        if (IsLockedProp)
        {
            TakesTaps = false;
        }
    }

    public void SetLocked(bool isLocked) => TakesTaps = !(IsLockedProp = isLocked);

    /// <summary>The role has sat down in a launcher, or left it.</summary>
    public void OnPropEvent(bool active)
    {
        if (!IsLockedProp && !IsUsingProp)
        {
            TakesTaps = active;
        }
    }

    /// <summary>The prop's buff has begun, or ended.</summary>
    public void OnUsingEvent(bool value)
    {
        if (!IsLockedProp)
        {
            TakesTaps = !(IsUsingProp = value);
        }
    }

    public void OnClickUse()
    {
        if (!QPlayerController.instance.Exists())
        {
            return;
        }

        Animate("idle");
        Analytics.Send(GAEventType.UI_CLICK_PROP_JUMP_BUTTON);
        if (status == Play_PropItemStatus.AD_USE)
        {
            OpenOffer();
            return;
        }

        Analytics.Send(GAEventType.UI_CLICK_PROP_JUMP_FREE_BUTTON);
        if (Views.IsOpen(ViewNames.TutorialViewModule))
        {
            hand.Node.SetActive(false);
            ModulePrefs.SetBool(CommonDefine.PROP_JUMP_TUTORIAL, true);
            Views.Get<TutorialViewModule>().StopJumpPropTutorial();
        }
        else
        {
            DoVideoReward(isTutorial: false);
        }
    }

    public void OperateEvent(QEventData eventObject)
    {
        if (eventObject.m_eventObject is PlayerType.EMISSION)
        {
            Animate("idle");
        }
    }

    protected override void OnCreate() => Node.Require<Button>().Clicked.Add(OnClickUse);

    protected override void OnEnable()
    {
        Animate("idle");
        Events.On(QEventType.CC_REFRESH_PLAYERTYPE, this);
        triggers
            .On(EventNameList.On_BombCountDown, () => Animate("jump"))
            .On(EventNameList.On_BombDeath, () => Animate("idle"))
            .On(EventNameList.On_AddPropPoint, ShowStock)
            .On(EventNameList.On_PlayerDieRespawn, StartLesson);
    }

    protected override void OnDisable()
    {
        Events.Off(QEventType.CC_REFRESH_PLAYERTYPE, this);
        triggers.Clear();
    }

    protected override void OnDestroy() => QModuleManager.GetPropsDataModule()?.ClearBettleData();

    private void Animate(string state)
    {
        animator.Enabled = true;
        animator.Play(state);
    }

    /// <summary>Uses the prop if the role can. The one in the lesson is free.</summary>
    private void DoVideoReward(bool isTutorial)
    {
        if (QPlayerController.instance.OrNull()?.IsCanUseProp(PType) != true)
        {
            return;
        }

        if (!isTutorial)
        {
            SubPropCount();
        }

        Events.Send(EventNameList.e_BuffRegister, Data.Props.SwitchBuff(PType));
    }

    private void StartLesson()
    {
        if (IsTaught || Run.Controller.IsAttemptOver || QTutorialManager.instance.getTutorialView() is not { } overlay)
        {
            return;
        }

        Events.Send(QEventType.CC_REFRESH_OPLISTEN, false);
        Views.Get<PlayViewModule>().SetTutorialItemData();
        ShowStock();
        overlay.StartJumpPropTutorial(() =>
        {
            Events.Send(QEventType.CC_REFRESH_OPLISTEN, true);
            DoVideoReward(isTutorial: true);
        });
    }
}
