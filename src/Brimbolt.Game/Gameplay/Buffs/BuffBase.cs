namespace Brimbolt.Game;

/// <summary>A rule of the run that is switched on for a time.</summary>
public abstract class BuffBase(BuffType type, float seconds)
{
    public BuffType buffType => type;

    /// <summary>The pickup that does not drop while this buff lasts.</summary>
    public virtual PropObstacleType propType => PropObstacleType.NON;

    /// <summary>While this buff lasts, the most that each point of score adds to the chance of a prop.</summary>
    public virtual float propProbability => 0;

    /// <summary>The seconds left.</summary>
    public float buffTime { get; protected set; }

    public float max_BuffTime { get; private set; }

    public virtual string buffIcon => "jineng_shuangbeijiangli";

    public string buffIcon_bg => buffIcon.Length == 0 ? "" : buffIcon + "_2";

    /// <summary>Whether running out ends the buff.</summary>
    protected virtual bool isSendBuffEvent => true;

    /// <summary>The number under which analytics knows the buff, if it reports it.</summary>
    protected virtual int? ItemNumber => null;

    public virtual void Initialization(float mAdditionalTime)
    {
        buffTime = max_BuffTime = seconds + mAdditionalTime;
        Events.Send(EventNameList.On_RefreshBuffTime, this);
        RegisterBuff();
        if (ItemNumber is { } item)
        {
            Analytics.Send(GAEventType.Item_Use, item);
        }
    }

    public virtual void OnUpdateBuff()
    {
        buffTime -= Time.Delta;
        if (buffTime <= 0 && isSendBuffEvent)
        {
            Events.Send(EventNameList.e_BuffCancellation, buffType);
        }
    }

    public virtual void RefreshTime() => buffTime = max_BuffTime;

    public void DestroyLocal() => CancellationBuff();

    /// <summary>Switches the rule on.</summary>
    protected abstract void RegisterBuff();

    /// <summary>Switches the rule off.</summary>
    protected virtual void CancellationBuff()
    {
    }
}
