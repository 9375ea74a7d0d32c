/*
 * Takes a pickup from enable to collection. Enabling restores the base obstacle, draws the
 * contents and matches the animators to the run's speed. Contact hides it all, grants by propType
 * through events and switches the node off after the effect, ready for the next enable. News of
 * double stars comes in by event and goes on to the marks through actionDoubleGold. Listeners are
 * added at creation and removed at destruction, so they last through disabled spells.
 */
namespace Brimbolt.Game;

/// <summary>The worth of a star.</summary>
public enum StarLevel
{
    /// <summary>
    /// The numbers are the stars granted: GrantStars multiplies by them, so they must stay 1, 2 and
    /// 3.
    /// </summary>
    one = 1,
    two,
    three,
}

/// <summary>A pickup: a star, or in an endless run perhaps a prop. What it holds is drawn each time it is enabled.</summary>
public sealed partial class ObstacleGold : ObstacleBase
{
    private const float SprintPullReach = 10;
    private const float SprintPull = 10;

    public ObstacleGoldType type;
    public PropObstacleType propType = PropObstacleType.star;
    public StarLevel starLevel = StarLevel.one;

    /// <summary>Never turns into a prop.</summary>
    public bool NotChange;

    /// <summary>The pickup at the league's target: it keeps what it holds, and its sprint ends the pause.</summary>
    public bool isLadderArrive;

    /// <summary>Tells the double-star marks whether to show.</summary>
    [Transient]
    public Action<bool>? actionDoubleGold;

    private List<Animator> m_animators = [];

    public enum ObstacleGoldType
    {
        Stars,
        Stars_1,
        Stars_2,
    }

    public override int GetSubType() => (int)ObstacleDataType.Props;

    public override string GetModelName() => type.ToString();

    public override void m_callBackCollider(Collider other)
    {
        Pause();
        // The node stays active until the wait in DestroyLocal ends, and a second contact in that
        // time would grant again. The base OnEnable turns colliders and renderers back on.
        SetCollidersEnabled(false);
        SetRenderersEnabled(false);
        this.SpawnBurst("Effect_Gold");
        Grant();
        HideContents();
        Sounds.Play("jinbi1", 4);
        DestroyLocal(ElementActions.EffectSeconds);
    }

    public override void OnTriggerEvent(object mValue)
    {
        // The base call handles the pause event, which this override would otherwise swallow.
        base.OnTriggerEvent(mValue);
        if (mValue is QEventData { m_eventId: (QEventType)EventNameList.On_Refresh_SpeedSlow })
        {
            On_Refresh_SpeedSlow();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_IsCanCrushed = true;
        starObj = Node.Find("ObstacleObj/jinbi");
        starObj?.GetOrAdd<Effect_DoubleGold>();
        // Gathered once, so richer stars and props spawned later are not in this list.
        m_animators = Node.GetAllInChildren<Animator>();
        Events.On(EventNameList.e_RefreshDoubleGold, e_RefreshDoubleGold);
        EventRegistrar.Builder.RegistrarObject(EventNameList.On_Refresh_SpeedSlow, this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DrawContents();
        On_Refresh_SpeedSlow();
    }

    /// <summary>A sprint runs up the middle, and draws the stars ahead of it in.</summary>
    protected override void OnUpdate()
    {
        if (QPlayerController.instance is { isLevelSprint: true, IsAlive: true } role
            && Data.Game.IsSpring
            && Node.Position.Y - role.Node.Position.Y < SprintPullReach)
        {
            // Only x closes in on 0: with a frame of 0.02 s the factor is 10 * 0.02 = 0.2, which
            // takes x from 3 to 2.4. The reach test has no lower bound, so pickups below the role
            // pass it too.
            Node.Position = Maths.Lerp(Node.Position, Node.Position.WithX(0), SprintPull * Time.Delta);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Sent directly, because e_RefreshDoubleGold passes nothing on while the node is inactive.
        actionDoubleGold?.Invoke(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Events.Off(EventNameList.e_RefreshDoubleGold, e_RefreshDoubleGold);
        EventRegistrar.Builder.RemoveObject(EventNameList.On_Refresh_SpeedSlow, this);
    }

    private static void StartBuff(BuffType buff, string report)
    {
        Events.Send(EventNameList.e_BuffRegister, buff);
        Analytics.Send(report);
    }

    private void Grant()
    {
        switch (propType)
        {
            case PropObstacleType.star:
                GrantStars();
                break;
            case PropObstacleType.doubleStar:
                StartBuff(BuffType.doubleGold, GAEventType.Item_DoubleGold);
                break;
            case PropObstacleType.doubleScore:
                StartBuff(BuffType.doubleScore, GAEventType.Item_DoubleScore);
                break;
            case PropObstacleType.shiled:
                StartBuff(BuffType.shield, GAEventType.Item_Shield);
                break;
            case PropObstacleType.Line:
                StartBuff(BuffType.Line, GAEventType.Item_Dash);
                break;
            case PropObstacleType.sprint:
                GrantSprint();
                break;
        }
    }

    private void GrantStars()
    {
        var game = Data.Game;
        // A star of worth three gives 3 * 2 = 6 while doubled. The two count events carry new
        // totals, so a count of 10 goes out as 16, while the label gets the gain alone.
        var gain = (int)starLevel * (game.IsDoubleGold ? 2 : 1);
        Events.Send(QEventType.CC_REFRESH_GOLDECOUNT, game.GoldCount + gain);
        Events.Send(QEventType.CC_REFRESH_STARCOUNT, game.StarCount + gain);
        Events.Send(QEventType.CC_REFRESH_WAFTINGSCORE, new WaftingScoreData(m_obstacleObject ?? Node, $"{gain}"));
    }

    private void GrantSprint()
    {
        // Lowered first, so that a sprint taken during another is registered with the flag down.
        Data.Game.SetIsSpring(false);
        StartBuff(BuffType.sprint, GAEventType.Item_Dash);
        if (isLadderArrive)
        {
            Events.Send(EventNameList.e_PausePlayer, false);
        }
    }

    private void e_RefreshDoubleGold(object? value)
    {
        // False gets through for any kind, so that a mark left open can close; true is only for
        // stars. A value that is not a true bool goes on as false.
        if (Node.ActiveInHierarchy && (value is false || propType == PropObstacleType.star))
        {
            actionDoubleGold?.Invoke(value is true);
        }
    }

    private void On_Refresh_SpeedSlow() => GoldMuti.KeepPace(m_animators);
}
