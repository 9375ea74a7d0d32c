/*
 * Bursts puffers together by their number. A PufferTriggerListen on the collider's node sends its
 * puffer's number at a collision, and OnDie acts on each puffer that has this number and a visible
 * body. Bursting hides the body and stops the running tweens, which are remembered until Init, run
 * on enabling, restores both.
 */
namespace Brimbolt.Game;

/// <summary>A spiked ball that bursts when it is hit, and with it all others of its number.</summary>
public sealed class ObstaclePuffer : DeadlyObstacle
{
    private const float BurstSeconds = 1;

    private readonly List<Tween> stoppedTweens = [];

    public int pufferIndex { get; set; }

    /// <summary>The burst, while it plays.</summary>
    public Node? Effect_baozha { get; private set; }

    private Node Body => Node.Children[0];

    public override int GetSubType() => (int)ObstacleDataType.Puffer;

    public override string GetModelName() => nameof(ObstaclePuffer);

    /// <summary>Makes the puffer whole and moving again.</summary>
    public void Init()
    {
        Body.SetActive(true);
        stoppedTweens.ForEach(tween => tween.OrNull()?.Enabled = true);
        stoppedTweens.Clear();
    }

    public void OnDie(object? mData)
    {
        // The event reaches puffers of other numbers too: a 2 bursts those with pufferIndex 2
        // only. A hidden body means the burst has already happened, so a repeat is ignored.
        if ((int)mData! != pufferIndex || !Body.ActiveInHierarchy)
        {
            return;
        }

        Effect_baozha = Pools.Effect.DoSpawn("Effect_BubbleBreaking", Body);
        // Detached before the body is switched off below, or the burst would vanish with it.
        Effect_baozha?.SetParent(null);
        QCoroutineController.CoroutineInit(QCoroutineType.EFFECTWAIT, DoDeSpawn(Effect_baozha));
        // Only tweens that are enabled now are kept, so Init does not start one that was already
        // off.
        stoppedTweens.AddRange(Node.GetAllInChildren<Tween>().Where(tween => tween.Enabled));
        stoppedTweens.ForEach(tween => tween.Enabled = false);
        Body.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Events.On(EventNameList.On_PufferDeathByWall, OnDie);
        // The check keeps a node from getting a second listener, which would send the event twice
        // for one collision.
        if (Node.GetInChildren<Collider>()?.Node is { } touched && touched.Get<PufferTriggerListen>() is null)
        {
            touched.Add(new PufferTriggerListen { ObstaclePuffer = this });
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Init();
    }

    protected override void OnDestroy()
    {
        Events.Off(EventNameList.On_PufferDeathByWall, OnDie);
        base.OnDestroy();
    }

    private static IEnumerator<Wait> DoDeSpawn(Node? effect)
    {
        yield return Wait.Seconds(BurstSeconds);
        Pools.Effect.DoDeSpawn(effect);
    }
}

/// <summary>Bursts its puffer at any collision.</summary>
public sealed class PufferTriggerListen : Component, IContactListener
{
    public ObstaclePuffer ObstaclePuffer { get; set; } = null!;

    public void OnCollided(Collision collision) => Events.Send(EventNameList.On_PufferDeathByWall, ObstaclePuffer.pufferIndex);
}
