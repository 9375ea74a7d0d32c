namespace Brimbolt.Game;

// The lock of a section that has not been opened.
public sealed partial class LevelItemModule
{
    private const int LastHeadedSection = 3;

    /// <summary>The cloud cover.</summary>
    public Node effectGroup = null!;

    public UnlockGroup UnlockGroup = null!;
    public Animator UnlockGroupAnim = null!;

    /// <summary>Glows when there are keys enough, but levels still to clear.</summary>
    public Node Effect_UnlockGroup = null!;

    public Label lblUnlock = null!;
    public Image unlockProgress = null!;

    public bool IsLock() => effectGroup.ActiveSelf;

    public void SetLockStatus()
    {
        var isLocked = !Levels.IsUnlockByIndex(m_Index);
        var (held, needed, opensNow) = (Game.Data.Game.UnlockItemCount, Area.UnlockCount, Levels.CanUnlock(m_Index));
        effectGroup.SetActive(isLocked);
        UnlockGroup.Node.SetActive(isLocked);
        Effect_UnlockGroup.SetActive(isLocked && !opensNow && held >= needed);
        snowEffect.SetActive(!isLocked && themeId == 1);
        splitLineGroup.SetActive(m_Index is > 0 and <= LastHeadedSection);
        if (isLocked)
        {
            lblUnlock.Text = $"{held}/{needed}";
            unlockProgress.Node.SetActive(true);
            unlockProgress.FillAmount = needed > 0 ? (float)held / needed : 1;
            // The default too, for a map that is filled before its page is shown.
            UnlockGroupAnim.Play(UnlockGroupAnim.DefaultState = opensNow ? "yindao" : "idle");
        }
    }

    /// <summary>The tap on the lock.</summary>
    public void UnlockMap()
    {
        if (Levels.IsUnlockByIndex(m_Index))
        {
            // It is paid for, and the lock is in the middle of bursting.
            return;
        }

        var opensNow = Levels.CanUnlock(m_Index);
        if (opensNow && themeId is (2 or 3))
        {
            Analytics.Send(themeId == 3 ? GAEventType.UI_kaichengshi : GAEventType.UI_kaiyulin);
        }

        Events.Send(EventNameList.On_ShowUnlockItem, new Dictionary<string, int>
        {
            ["from"] = opensNow ? UnlockRequest.OpenNow : UnlockRequest.Offer,
            ["index"] = m_Index,
            ["status"] = Levels.HasReachedLevel(Area.UnlockMinLevel) ? UnlockRequest.Reached : UnlockRequest.Ahead,
        });
    }

    /// <summary>Bursts the lock, and then calls back.</summary>
    public void PlayUnlockItem(Action callback)
    {
        UnlockGroup.SetCallback(callback);
        unlockProgress.Node.SetActive(false);
        lblUnlock.Text = "";
        UnlockGroupAnim.Restart("qiangzhiyindao");
    }
}
