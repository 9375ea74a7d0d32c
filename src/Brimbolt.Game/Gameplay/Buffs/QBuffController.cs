namespace Brimbolt.Game;

/// <summary>Keeps the buffs of a run, and decides which stars turn into props. It lives on the role's node.</summary>
public sealed class QBuffController : Component
{
    private const float BaseDropChance = 0.1f;
    private const float DropChancePerPoint = 0.005f;

    private static readonly Slot<QBuffController?> Current = new();

    private readonly Subscriptions subscriptions = new();

    /// <summary>The props that may drop. One that is in use is out of the pool.</summary>
    private readonly List<PropObstacleType> listPorpRandom =
        [PropObstacleType.doubleStar, PropObstacleType.doubleScore, PropObstacleType.shiled];

    /// <summary>The score at the last drop.</summary>
    private float saveAllCount;
    private bool isPause;
    private bool isRetired;

    /// <summary>The controller of the run, while it lives.</summary>
    public static QBuffController? instance => Current.Value.OrNull();

    /// <summary>The active buffs, oldest first. The heads-up display keeps this very list.</summary>
    public List<BuffBase> buffList { get; } = [];

    public static QBuffController Building(Node mPlayer)
    {
        if (instance is { } previous)
        {
            ClearAllBuff();
            previous.CancellationEvent();
        }

        var controller = Current.Value = mPlayer.Add<QBuffController>();
        controller.RegisterEvent();
        return controller;
    }

    /// <summary>Ends every buff but the safe launchers, which last for the whole attempt.</summary>
    public static void ClearAllBuff() => QGameController.OnCancleBuff();

    /// <summary>Takes the role with it.</summary>
    public void DestroyLocal()
    {
        CancellationEvent();
        Node.Destroy();
    }

    public bool HaveBuff(BuffType mType) => Find(mType) is not null;

    public bool IsRunningBuff_Sprite() => HaveBuff(BuffType.sprint);

    /// <summary>What the next pickup holds. The chance of a prop grows with the score gained since the last one.</summary>
    public PropObstacleType DoRandomProp()
    {
        var roll = Rng.Range(1, 100);
        var gained = (int)Data.Game.AllCount - saveAllCount;
        var chance = buffList.Count == 0
            ? gained * DropChancePerPoint + BaseDropChance
            : gained * buffList.Min(static buff => buff.propProbability);
        if (roll > chance * 100 || listPorpRandom.Count == 0)
        {
            return PropObstacleType.star;
        }

        saveAllCount = Data.Game.AllCount;
        var prop = Rng.Pick(listPorpRandom);
        return prop == PropObstacleType.sprint ? PropObstacleType.star : prop;
    }

    protected override void OnUpdate()
    {
        if (!isPause && !isRetired)
        {
            UpdateBuff();
        }
    }

    protected override void OnDestroy() => CancellationEvent();

    /// <summary>The kind, and the normal skill of the role that lengthens it.</summary>
    private static (BuffBase Buff, int? Skill) Build(BuffType type) => type switch
    {
        BuffType.doubleGold => (new BuffGold(), 1),
        BuffType.doubleScore => (new BuffScore(), 2),
        BuffType.shield or BuffType.Shield => (new BuffShield(), 3),
        BuffType.sprint or BuffType.JumpCannon3 => (new BuffSprint(), 4),
        BuffType.Line => (new BuffLine(), null),
        BuffType.NewCannon => (new BuffSafeCannon(), null),
        BuffType.SlowTime => (new BuffSlow(), null),
        BuffType.JumpCannon1 => (new BuffJump(), null),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such buff."),
    };

    private void RegisterEvent() => subscriptions
        .On<BuffType>(EventNameList.e_BuffRegister, e_BuffRegister)
        .On<BuffType>(EventNameList.e_BuffCancellation, e_BuffCancellation)
        .On<bool>(EventNameList.e_PausePlayer, paused => isPause = paused);

    private void CancellationEvent()
    {
        if (!isRetired)
        {
            isRetired = true;
            subscriptions.Clear();
            buffList.ForEach(buff => buff.DestroyLocal());
        }
    }

    private BuffBase? Find(BuffType type)
    {
        foreach (var buff in buffList)
        {
            if (buff.buffType == type)
            {
                return buff;
            }
        }

        return null;
    }

    private void e_BuffRegister(BuffType type)
    {
        if (Find(type) is { } active)
        {
            active.RefreshTime();
            return;
        }

        // Only its landing ends a jump, so one that never starts would stay for good.
        if (type == BuffType.JumpCannon1 && Node.Get<QPlayerController>() is { CanJump: false })
        {
            return;
        }

        var (buff, skill) = Build(type);
        buff.Initialization(skill is { } id ? Data.Role.GetCurrRoleSkillNoraml(id)?.GetValue() ?? 0 : 0);
        listPorpRandom.Remove(buff.propType);
        buffList.Add(buff);
        Events.Send(EventNameList.e_BuffRegisterUI, buffList);
        Events.Send(EventNameList.On_PropState, (buff, true));
    }

    private void e_BuffCancellation(BuffType type)
    {
        while (Find(type) is { } buff)
        {
            Events.Send(EventNameList.On_PropState, (buff, false));
            buff.DestroyLocal();
            if (buff.propType != PropObstacleType.NON)
            {
                listPorpRandom.Add(buff.propType);
            }

            buffList.Remove(buff);
        }

        Events.Send(EventNameList.e_BuffCancellationUI, buffList);
    }

    private void UpdateBuff()
    {
        // By index, since a buff that runs out leaves the list during its own tick.
        for (var i = 0; i < buffList.Count; i++)
        {
            buffList[i].OnUpdateBuff();
        }

        Events.Send(EventNameList.e_BuffUpdate, buffList);
    }
}
