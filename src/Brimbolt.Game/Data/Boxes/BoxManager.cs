namespace Brimbolt.Game;

/// <summary>
/// Counts the unlocking box down once a second, and the store's timed gift with it. Time spent away is measured on the
/// device's clock.
/// </summary>
public sealed class BoxManager : SceneService<BoxManager>
{
    private const string key_pause = "key_pause_t";
    private const string key_left = "key_left_t";
    private const int BoxIsReadyText = 1054;

    private BoxDataInfo? curBoxDataInfo;
    private bool isInit;

    public static BoxManager Instance => instance;

    /// <summary>Starts the ticker; only the first call acts.</summary>
    public void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        Events.On(EventNameList.box_startTimer, OnStartTimer);
        curBoxDataInfo = GetBoxDataInfo_Unlocking();
        if (curBoxDataInfo is { leftTime: < 1 })
        {
            SaveCurBoxData();
        }

        CallRepeating(0.1f, 1, OnUpdateOfFrame);
        OnResume();
    }

    public bool IsTimer() => curBoxDataInfo is { unlockState: BoxDataInfo.BoxStateType.Unlocking, leftTime: >= 0 };

    public int GetLeftTime() => curBoxDataInfo?.leftTime ?? 0;

    public BoxDataInfo? GetBoxDataInfo_Unlocking() => Data.Box.GetUnlockingBoxDataInfo();

    /// <summary>One tick.</summary>
    public void OnUpdateOfFrame()
    {
        if (IsTimer())
        {
            TakeOff(1);
            Announce();
        }

        ShopDataModule.UpdateOneSec();
    }

    /// <summary>Takes seconds off the unlocking box, and says whether that finished it.</summary>
    public bool CutTime(int v)
    {
        if (!IsTimer())
        {
            return false;
        }

        TakeOff(v);
        var finished = !IsTimer();
        OnUpdateOfFrame();
        SavePauseData();
        return finished;
    }

    /// <summary>Finishes the box that is being counted.</summary>
    public void SaveCurBoxData()
    {
        if (curBoxDataInfo is not null)
        {
            Data.Box.UnlockedBoxColumn(curBoxDataInfo);
            Announce();
        }
    }

    /// <summary>Stores the slots together with the moment at which they stood so.</summary>
    public void SavePauseData()
    {
        // Before the slots are loaded, a new moment would lose the time since the last launch.
        if (isInit)
        {
            Prefs.SetString(key_pause, $"{GetTimeNowTicks()}");
            Prefs.SetInt(key_left, GetLeftTime());
            Data.Box.SaveBoxColumnData();
        }
    }

    protected override void OnWake() => Node.KeepAcrossScenes();

    protected override void OnDisable() => Events.Off(EventNameList.box_startTimer, OnStartTimer);

    protected override void OnQuit() => SavePauseData();

    protected override void OnPause(bool paused)
    {
        if (isInit && paused)
        {
            OnPause();
        }
        else if (isInit)
        {
            OnResume();
        }
    }

    private static long GetTimeNowTicks() => Clock.Now.Ticks;

    private static void DeletePauseData()
    {
        Prefs.Delete(key_pause);
        Prefs.Delete(key_left);
    }

    private void OnStartTimer(object? data)
    {
        curBoxDataInfo = GetBoxDataInfo_Unlocking();
        SavePauseData();
    }

    private void OnPause()
    {
        SavePauseData();
        if (IsTimer() && GetLeftTime() > 0)
        {
            NotifiyManager.SendNotification(NotifiyManager.boxNotifiyID, GetLeftTime(), Texts.Get(BoxIsReadyText));
        }

        ShopDataModule.OnPause();
    }

    private void OnResume()
    {
        ToAddIntervalEnergy();
        NotifiyManager.CancelNotification(NotifiyManager.boxNotifiyID);
        Events.Send(EventNameList.OnResume, true);
        ShopDataModule.OnResume();
    }

    /// <summary>Takes off the time since the slots were last stored.</summary>
    private void ToAddIntervalEnergy()
    {
        if (!IsTimer() || Prefs.GetString(key_pause) is not { Length: > 0 } stored)
        {
            return;
        }

        if (Stored.ParseTicks(stored) is not { } then)
        {
            Log.Warning($"The stored {key_pause} is no time.");
            return;
        }

        TakeOff((GetTimeNowTicks() - then.Ticks) / TimeSpan.TicksPerSecond);
        Announce();
        if (!IsTimer())
        {
            DeletePauseData();
        }
    }

    private void TakeOff(long seconds)
    {
        curBoxDataInfo!.leftTime = (int)Math.Clamp(curBoxDataInfo.leftTime - seconds, 0, int.MaxValue);
        if (curBoxDataInfo.leftTime == 0)
        {
            SaveCurBoxData();
        }
    }

    private void Announce() => Events.Send(EventNameList.box_refreshTime, GetLeftTime());
}

/// <summary>Pins a box's effect in its place.</summary>
public sealed class BoxEffectAdjustPos : Component
{
    protected override void OnUpdate() => Node.LocalPosition = new(0.0444f, -0.1302f, -0.004f);
}
