namespace Brimbolt.Game;

/// <summary>An emitter, which gives off a pooled effect at intervals.</summary>
public sealed class ObstacleEffect : ObstacleBase
{
    private float ptime;
    private float stime;

    public float startDealy { get; set; }

    /// <summary>Sets the wait before the first emission, and starts it.</summary>
    public float StartDealy
    {
        set => (startDealy, ptime, stime) = (value, Time.Now, Time.Now + value);
    }

    public string effcetName { get; set; } = "";

    /// <summary>Seconds between emissions.</summary>
    public float delayTime { get; set; }

    /// <summary>Seconds until an effect goes back to the pool; 0 leaves it out.</summary>
    public float destroyTime { get; set; }

    public Node? m_effect { get; private set; }

    public override int GetSubType() => (int)ObstacleDataType.IntervalEffect;

    public override string GetModelName() => nameof(ObstacleEffect);

    protected override void OnUpdate()
    {
        if (Time.Now > ptime && Time.Now > stime)
        {
            ptime = Time.Now + delayTime;
            m_effect = Pools.Effect.DoSpawnNew(effcetName, Node, destroyTime);
        }
    }
}
