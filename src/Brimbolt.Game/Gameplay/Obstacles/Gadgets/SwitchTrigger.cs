namespace Brimbolt.Game;

/// <summary>Whether a switch stays as it was put, or flips back after a time.</summary>
public enum SwitchType
{
    Permanent,
    Time,
}

/// <summary>The two positions of a switch.</summary>
public enum SwitchState
{
    OFF,
    ON,
}

/// <summary>A switch: a hit flips it, which drives tweens of its piece, and sends the role back to its launcher.</summary>
public sealed class SwitchTrigger : ObstacleBase
{
    private const string Textures = "GameTexture/Theme/";

    private static readonly Slot<bool> touched = new(false);

    private Routine? countdown;

    /// <summary>Some switch has been hit since the last catch.</summary>
    public static bool isTrigger
    {
        get => touched.Value;
        set => touched.Value = value;
    }

    /// <summary>The body whose picture shows the state.</summary>
    public Renderer? mesh { get; set; }

    /// <summary>Shown on a timed switch only.</summary>
    public Node? TimerMark { get; set; }

    public int id { get; set; }

    /// <summary>Where to send a role that has no launcher of its own to go back to.</summary>
    public QVBoomAbstract? safeCannon { get; set; }

    /// <summary>Whole seconds until a timed switch flips back; after any other time it never does.</summary>
    public float time { get; set; }

    public List<Tween> listTween { get; } = [];

    public SwitchType switchType { get; set; }

    public SwitchState startState { get; set; }

    public string[] tweenTriggerGroups { get; set; } = [];

    public float switchTimeCount { get; private set; }

    public SwitchState SwitchState
    {
        get;
        set
        {
            field = value;
            Drive(on: value == SwitchState.ON);
            if (switchType == SwitchType.Time)
            {
                SwitchTime(value != startState);
            }
        }
    }

    public override int GetSubType() => (int)ObstacleDataType.SwitchTrigger;

    public override string GetModelName() => nameof(SwitchTrigger);

    /// <summary>After a continue the switch stays as the player left it.</summary>
    public void Init(bool isRespawn)
    {
        TimerMark?.SetActive(switchType == SwitchType.Time);
        if (!isRespawn)
        {
            listTween.ForEach(tween => tween.ResetToBeginning());
        }

        SwitchState = isRespawn ? SwitchState : startState;
    }

    public void ChangeSwitchState()
    {
        SwitchState = SwitchState == SwitchState.OFF ? SwitchState.ON : SwitchState.OFF;
        mesh?.Node.Get<Animator>()?.Restart("flip");
    }

    public void SwitchTime(bool isTime)
    {
        StopRoutine(countdown);
        countdown = isTime ? StartRoutine(YiledStartTime(time)) : null;
    }

    public override void OnCollisionRegister(Collision collision)
    {
        // The role tumbles as it is sent back, and may brush the switch again.
        if (QPlayerController.isSwitchTriggerInvincible)
        {
            return;
        }

        isTrigger = true;
        ChangeSwitchState();
        Events.Send(EventNameList.On_RoleTriggerSwitch, safeCannon);
    }

    private void Drive(bool on)
    {
        mesh?.Material.MainTexture = QLoadManager.Load<Texture>(on ? Textures + "Switch_On" : Textures + "Switch_Off");
        foreach (var tween in listTween)
        {
            if (tween.Style == TweenStyle.Once)
            {
                tween.Play(forward: on);
            }
            else
            {
                tween.Enabled = on;
            }
        }
    }

    private IEnumerator<Wait> YiledStartTime(float seconds)
    {
        for (switchTimeCount = seconds; switchTimeCount > 0; switchTimeCount--)
        {
            yield return Wait.Seconds(1);
        }

        if (switchTimeCount == 0)
        {
            ChangeSwitchState();
        }
    }
}
