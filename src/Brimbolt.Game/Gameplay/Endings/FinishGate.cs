namespace Brimbolt.Game;

/// <summary>The gate before the finish: its first touch plays tweens and a jingle, and lights its lamps in turn.</summary>
public abstract class FinishGate : GroundBase
{
    private MapElement? map;

    public bool isTrigger { get; private set; }

    public Node[] m_Light { get; set; } = [];

    /// <summary>Seconds from one lamp to the next.</summary>
    public float time_Light { get; set; } = 0.2f;

    /// <summary>Seconds before the first lamp.</summary>
    public float time_StartTime { get; set; } = 0.1f;

    protected TweenElement? tween { get; private set; }

    private Node Piece => (map = map.OrNull() ?? Node.GetInParents<MapElement>())?.Node ?? Node;

    public override void OnCollisionRegister(Collision collision)
    {
        if (isTrigger)
        {
            return;
        }

        isTrigger = true;
        tween = ViewTools.PlayTweenElement_Once(tween, Piece, TweentriggerType._selected, 0);
        Sounds.Play("JiangJin");
        QAudioManager.Instantiate().StopSound();
        StartRoutine(YieldLight());
    }

    protected void Rearm()
    {
        isTrigger = false;
        StopAllRoutines();
        tween = ViewTools.ResetTweenElement(tween, Piece, TweentriggerType._selected, 0);
        Array.ForEach(m_Light, lamp => lamp.SetActive(false));
    }

    private IEnumerator<Wait> YieldLight()
    {
        yield return Wait.Seconds(time_StartTime);
        foreach (var lamp in m_Light)
        {
            lamp.SetActive(true);
            yield return Wait.Seconds(time_Light);
        }
    }
}

/// <summary>A finish gate that the level world re-arms each time it places the piece.</summary>
public sealed class ObstacleTriggerLevelEnding : FinishGate
{
    public enum ObstacleTriggerLevelEndingType
    {
        TriggerLevelEnding,
        TriggerLevelEnding2,
    }

    public ObstacleTriggerLevelEndingType type { get; set; }

    public override string GetModelName() => type.ToString();

    public void OnTweenReset()
    {
        Rearm();
        tween?.StopTweenAll();
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnTweenReset();
    }
}

/// <summary>A finish gate that re-arms itself each time it is enabled.</summary>
public sealed class TriggerLevelEnding : FinishGate
{
    public override string GetModelName() => nameof(TriggerLevelEnding);

    protected override void OnEnable() => Rearm();
}
