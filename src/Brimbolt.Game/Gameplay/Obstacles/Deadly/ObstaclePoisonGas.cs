namespace Brimbolt.Game;

/// <summary>A vent whose deadly cloud comes and goes.</summary>
public sealed class ObstaclePoisonGas : DeadlyObstacle
{
    /// <summary>How long the cloud hangs after the vent has stopped.</summary>
    public const float LingerSeconds = 1;

    private const float ChokeSeconds = 0.5f;

    private Routine? cycle;
    private float opensAt;

    /// <summary>Seconds closed between two openings.</summary>
    public float loopTime { get; set; }

    /// <summary>Seconds before the first opening.</summary>
    public float delayTime { get; set; }

    public Node? colliderParent { get; set; }

    public BoxCollider? collider { get; set; }

    public ParticleEmitter? effect { get; private set; }

    /// <summary>A particle of some cloud has touched the role. It kills nobody: the collider does.</summary>
    public bool isTrigger { get; private set; }

    public override int GetSubType() => (int)ObstacleDataType.PoisonGas;

    public override string GetModelName() => nameof(ObstaclePoisonGas);

    /// <summary>Closes the vent and starts its cycle from the beginning.</summary>
    public void Init()
    {
        isTrigger = false;
        StopRoutine(cycle);
        effect = Node.Children is [var first, ..] ? first.GetInChildren<ParticleEmitter>(includeInactive: true) : null;
        cycle = effect is null ? null : StartRoutine(Cycle(effect));
    }

    /// <summary>Whether the cloud will be out after so much game time.</summary>
    public bool IsOpenAfter(float seconds)
    {
        var (open, sinceOpening) = ((effect?.Duration ?? 0) + LingerSeconds, Time.Now + seconds - opensAt);
        return sinceOpening >= 0 && sinceOpening % (open + loopTime) < open;
    }

    public void OpenCollider() => colliderParent?.SetActive(true);

    public void OnEffectCollision(object? mData) => isTrigger |= mData is Node touched && touched.Name.Contains("mainrole");

    protected override void OnSprint() { }

    protected override void Kill(QPlayerController role)
    {
        role.OnRoleDeath(PlayerType.Death_By_PoisonGas);
        DeathReport.Send(DeathReport.Crash);
        StartRoutine(YiledRoleDeath());
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // Vents are told apart in the scene by a number drawn into their names.
        Node.Name = nameof(ObstaclePoisonGas) + Rng.Range(1, 100);
        collider ??= Node.GetInChildren<BoxCollider>(includeInactive: true);
        colliderParent ??= Node.Find("collision");
        QBoomOnTriggerController.Bind(collider, OnCollisionRegister, m_callBackCollider);
        Events.On(EventNameList.On_RoleDeathByPoisonGas, OnEffectCollision);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Init();
    }

    protected override void OnDestroy()
    {
        Events.Off(EventNameList.On_RoleDeathByPoisonGas, OnEffectCollision);
        base.OnDestroy();
    }

    private static IEnumerator<Wait> YiledRoleDeath()
    {
        yield return Wait.Seconds(ChokeSeconds);
        EndAttempt(PlayerType.Death_By_PoisonGas);
        DropRole();
    }

    private IEnumerator<Wait> Cycle(ParticleEmitter cloud)
    {
        for (var closed = delayTime; ; closed = loopTime)
        {
            cloud.Node.SetActive(false);
            colliderParent?.SetActive(false);
            opensAt = Time.Now + closed;
            yield return Wait.Seconds(closed);
            cloud.Node.SetActive(true);
            cloud.Play();
            OpenCollider();
            yield return Wait.Seconds(cloud.Duration + LingerSeconds);
        }
    }
}
