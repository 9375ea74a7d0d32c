/*
 * Counts a level's crowns down one at a time and marks each as lost when its seconds are gone.
 * InitView builds the conditions and starts a first fill of the ring, which then waits for
 * StartTimer. From there OnUpdate drives the cycle held in aniState: CountDown empties the ring, a
 * lost crown starts a refill, and Fill moves on to the next condition. After the last one the ring
 * goes idle and the failed text is shown. While nowCrownCondition is null, before InitView and
 * after GameOver, the timer, the pause and the updates do nothing.
 */
namespace Brimbolt.Game;

/// <summary>Three crowns that fall one after the other as their countdowns run out. No run starts it.</summary>
public sealed class CrownView : Component
{
    private const int AllLostText = 1229;
    private const float EntryDelay = 0.2f;
    private const float EntryGap = 0.3f;
    private const float FirstFillSeconds = 0.3f;
    private const float RefillSeconds = 0.2f;
    private const float CoarseTick = 0.1f;
    private const float MarkerSweep = -178;

    private NodeMap nodes = null!;
    private CrownPlayItem[] crownItemArray = [];
    private List<CrownCondition> listGameCrownTime = [];
    private CrownCondition? nowCrownCondition;
    private Ring aniState;
    /// <summary>
    /// Tells the first fill, whose end waits for StartTimer, from a refill, whose end starts the
    /// next crown by itself.
    /// </summary>
    private bool isInit;

    private enum Ring
    {
        Idle,
        Filling,
        Emptying,
    }

    /// <summary>The seconds left on the current crown.</summary>
    public float GameTimer { get; private set; }

    /// <summary>Only a display that a level has set up can be paused.</summary>
    public bool IsTimePause
    {
        get;
        set
        {
            if (nowCrownCondition is not null)
            {
                field = value;
                nodes.Show("GroupEffect", !value && aniState != Ring.Idle);
            }
        }
    }

    /// <summary>
    /// Crowns whose turn has not come count as held. The list outlives GameOver, so the number can
    /// still be asked for then.
    /// </summary>
    public int GetCrownCount() => listGameCrownTime.Count(condition => condition.isComplete);

    public void InitView(NodeMap display, Q_Cannon_level data)
    {
        if (!Run.IsLevel)
        {
            return;
        }

        nodes = display;
        crownItemArray = [.. Enumerable.Range(1, 3).Select(k => nodes.Get<CrownPlayItem>($"CrownItem{k}"))];
        Array.ForEach(crownItemArray, crown => crown.CloseAllIcon());
        StartRoutine(EnterCrowns());

        var ends = data.crownParams.Floats(';');
        // The row gives running ends, and each crown gets the stretch since the one before:
        // 20;50;90 becomes 20, 30 and 40 seconds.
        listGameCrownTime = [.. ends.Select((end, i) => new CrownCondition(i, end - (i == 0 ? 0 : ends[i - 1])))];
        Begin(listGameCrownTime.FirstOrDefault());
        ShowTimerForm(true);
        Turn(Ring.Filling, isFirst: true);
        // Has to follow Turn, which shows the group in any state but Idle.
        nodes.Hide("GroupEffect");
    }

    public void StartTimer()
    {
        if (nowCrownCondition is not null)
        {
            Turn(Ring.Emptying);
        }
    }

    public void GameOver()
    {
        StopAllRoutines();
        (nowCrownCondition, aniState) = (null, Ring.Idle);
    }

    /// <summary>A coarser clock for the current crown, in place of <see cref="StartTimer"/>.</summary>
    public IEnumerator<Wait> OnGameTimer()
    {
        // Ends with the current crown: CountDown marks it as lost, and it stays the current one
        // until Fill has finished.
        while (nowCrownCondition is { isComplete: true } current)
        {
            yield return Wait.Seconds(CoarseTick);
            CountDown(current, CoarseTick);
        }
    }

    protected override void OnUpdate()
    {
        if (IsTimePause || nowCrownCondition is not { } current)
        {
            return;
        }

        if (aniState == Ring.Filling)
        {
            Fill(current);
        }
        else if (aniState == Ring.Emptying)
        {
            CountDown(current, Time.Delta);
        }
    }

    private void Fill(CrownCondition current)
    {
        var fill = nodes.Get<Image>("picProgress").FillAmount + Time.Delta / (isInit ? FirstFillSeconds : RefillSeconds);
        ShowRing("picProgress", fill);
        if (fill < 1)
        {
            return;
        }

        aniState = Ring.Idle;
        if (!isInit)
        {
            // There is a next one, because PlayProgressAni sends the last crown to Idle and not to
            // Filling.
            Begin(listGameCrownTime[current.index + 1]);
            StartTimer();
        }
    }

    private void CountDown(CrownCondition current, float seconds)
    {
        // The timer may end a little below 0. That overshoot is not taken off the next crown, as
        // Begin sets its full seconds.
        SetTimer(GameTimer - seconds);
        ShowRing("picTimeProgress", GameTimer / current.Seconds);
        if (GameTimer > 0)
        {
            return;
        }

        current.isComplete = false;
        crownItemArray.ElementAtOrDefault(current.index)?.SetCrown(false);
        PlayProgressAni(isLast: current == listGameCrownTime[^1]);
    }

    private void PlayProgressAni(bool isLast)
    {
        ShowTimerForm(!isLast);
        Turn(isLast ? Ring.Idle : Ring.Filling);
        if (isLast)
        {
            // The failed form hides the seconds and shows its own words; the seconds' label keeps the same words.
            nodes.WriteText("lblCrownTime", AllLostText);
        }
    }

    private void Begin(CrownCondition? condition)
    {
        nowCrownCondition = condition;
        SetTimer(condition?.Seconds ?? 0);
    }

    /// <summary>
    /// The label drops the fraction, so 9.9 is written as 9, and the whole of the last second reads
    /// 0.
    /// </summary>
    private void SetTimer(float seconds) => nodes.Write("lblCrownTime", (int)(GameTimer = seconds));

    private void Turn(Ring state, bool isFirst = false)
    {
        (aniState, isInit) = (state, isFirst);
        nodes.Show("GroupEffect", state != Ring.Idle);
        nodes.Show("picProgress", state == Ring.Filling);
        nodes.Show("picTimeProgress", state == Ring.Emptying);
        ShowRing("picProgress", 0);
        ShowRing("picTimeProgress", 1);
    }

    private void ShowRing(string ring, float fill)
    {
        nodes.Get<Image>(ring).FillAmount = fill;
        // Both rings share this marker, which goes from -179 for an empty ring to -1 for a full
        // one; half full gives 0.5 * -178 - 1 = -90.
        nodes["GroupEffect"].LocalAngle = (1 - Maths.Clamp01(fill)) * MarkerSweep - 1;
    }

    private void ShowTimerForm(bool isTiming)
    {
        nodes.Show("lblCrownTime", isTiming);
        nodes.Show("picTimeIcon", isTiming);
        nodes.Show("lblCrownFailed", !isTiming);
    }

    private IEnumerator<Wait> EnterCrowns()
    {
        // Both waits come before the first crown, so the three are shown after about 0.5, 0.8 and
        // 1.1 seconds.
        yield return Wait.Seconds(EntryDelay);
        foreach (var crown in crownItemArray)
        {
            yield return Wait.Seconds(EntryGap);
            crown.SetCrown(true);
        }
    }

    /// <param name="Seconds">From the end of the condition before it to its own.</param>
    private sealed record CrownCondition(int index, float Seconds)
    {
        /// <summary>The crown is still held.</summary>
        public bool isComplete { get; set; } = true;
    }
}
