/*
 * Routes events to the parts of a run and keeps the small counters behind its progress reports.
 * OperateEvent unpacks a queued event and hands it to the role, camera, scene or selection screen,
 * or to a handler here such as Catch or ReportScore. The other public handlers take a bare object
 * that they ignore. The level timer starts with the first emission, and both the progress report
 * and the death handler measure from it.
 */
namespace Brimbolt.Game;

public sealed partial class QGameController
{
    private const int ScoreReportStep = 5;
    private const float ProgressStep = 0.05f;
    private const float BeyondTheLevel = 1.1f;

    /// <summary>
    /// The last score reported, so that further events at the same score send nothing.
    /// </summary>
    private int m_loadSendScore;
    private float levelProgress;

    // The level's timer: when it started, what it showed at the last death, and whether the first shot has started it.
    private float levelTime;
    private float levelTempSaveTime;
    private bool levelTempOpenTime;

    /// <summary>
    /// Each case fixes the payload type that the sender must supply, and an id without a case is
    /// ignored. Parts that may be absent are called through a null check, so an event that arrives
    /// without them does nothing there.
    /// </summary>
    public void OperateEvent(QEventData data)
    {
        switch (data.m_eventId)
        {
            case QEventType.CC_REFRESH_GAMETYPE:
                ChangeGameType(data.Payload<GameType>());
                break;
            // While the game type is ENDING the guard fails and no other case matches, so a crash
            // can't touch a role that is finishing.
            case QEventType.CC_REFRESH_OVERTYPE when m_gameType != GameType.ENDING:
                GetPlayerController()?.CrashDeath(data.Payload<OverType>());
                break;
            case QEventType.CC_REFRESH_PLAYERTYPE:
                GetPlayerController()?.SwitchType(data.Payload<PlayerType>());
                break;
            case QEventType.CC_REFRESH_CURRENTCANNON:
                Catch(data.Payload<QVBoomAbstract>());
                break;
            case QEventType.CC_REFRESH_SCORE:
                ReportScore();
                break;
            case QEventType.CC_REFRESH_OPLISTEN:
                Listen(data.Payload<bool>());
                break;
            case QEventType.CC_REFRESH_BOMB:
                GetPlayerController()?.OnBomb(data.Payload<float>());
                break;
            case QEventType.CC_REFRESH_CAMERATYPE:
                GetCameraController()?.SwitchCameraType(data.Payload<CameraType>());
                break;
            case QEventType.CC_REFRESH_CAMERASIZETYPE:
                GetCameraController()?.SwitchCameraType(data.Payload<CameraSizeType>());
                break;
            case QEventType.CC_REFRESH_UNLOCK:
                Data.Excel.ResolveRole(data.Payload<int>());
                selectScript.OrNull()?.UpdateUnLock(data.Payload<int>());
                break;
            case QEventType.CC_REFRESH_PULLPACKAGE:
                selectScript.OrNull()?.OpenGiftRefreshRoleState();
                break;
            case QEventType.CC_SHOW_NEXTUNLOCKED_ROLE:
                selectScript.OrNull()?.MatchNextUnlockedPosition();
                break;
            case QEventType.CC_REFRESH_UNLOCKAnyway:
                Data.Excel.ResolveRoleAnyway(data.Payload<int>());
                GameDataModule.SetRoleReadyToUnlockID(data.Payload<int>());
                break;
            case QEventType.CC_Refresh_ArriveCannon:
                ArriveCannon++;
                break;
            case QEventType.CC_CHANGE_THEME:
                GetSceneController()?.ChangeTheme(data.Payload<ThemeType>());
                break;
            case QEventType.CC_Refresh_Rocket_Slide:
                GetPlayerController()?.RefreshRolePosition(data.Payload<RocketSlide>());
                break;
        }
    }

    public void e_ArriveLadderTarget(object? mValue)
    {
        Events.Send(EventNameList.e_PausePlayer, true);
        isArriveLadder = isLadderUping = true;
    }

    /// <summary>Enters the level that the level module calls current.</summary>
    public void OnEnterChapterLVL(object? mValue)
    {
        // The match type is set and the old run torn down before LOAD is sent, so that loading
        // starts from the new mode.
        m_mathchType = MatchType.Level;
        DestroyController();
        CentreCamera();
        Events.Send(QEventType.CC_REFRESH_GAMETYPE, GameType.LOAD);
    }

    public void On_LevelEnding(object? mValue)
    {
        // A role that has already died can't finish as well.
        if (!IsAttemptOver)
        {
            Events.Send(QEventType.CC_REFRESH_GAMETYPE, GameType.ENDING);
            GetPlayerController()?.SwitchType(PlayerType.EMISSIONSmall);
        }
    }

    /// <summary>Has nothing to do: entering the level has built its world already.</summary>
    public void On_CreateLevelMap(object? mValue) { }

    /// <summary>Reports a level's progress, by one step at most for each change of the score.</summary>
    public void e_UpdateAllCount(object? mValue)
    {
        // From 0.1 the next step is 0.15: a progress of 0.32 reports 0.15 now, and 0.2 waits for
        // the next change of score. Without a role, or from 1.1 upwards, the pattern fails and
        // nothing is reported.
        var next = levelProgress + ProgressStep;
        if (GetPlayerController()?.PlayerCurrDistance() is < BeyondTheLevel and var progress && progress > next)
        {
            // Rounding stops float error from piling up over the steps and from showing in the
            // place text, which must read alike in every run.
            levelProgress = MathF.Round(next, 2);
            var place = $"{Data.Level.CurrChapter_LevelID}_{levelProgress}";
            Analytics.SendFirst(GAEventType.guanqia_jindu, place);
            Analytics.SendFirst(GAEventType.guanqia_jindu_shijian, $"{place}_{(int)(Time.Now - levelTime)}");
        }
    }

    public void OnPlayerDeath(object? mValue) => levelTempSaveTime = Time.Now - levelTime;

    public void e_PlayerEMISSION(object? mValue)
    {
        // Only the first emission starts the clock; later ones leave it running, so the time
        // includes the waits between shots.
        if (!levelTempOpenTime)
        {
            (levelTempOpenTime, levelTime) = (true, Time.Now);
        }
    }

    public void On_RefreshSafeAnimation(object? mValue) => isPlaySafeCannon = true;

    /// <summary>
    /// Both flags are cleared on every catch, even by a dead role. The launcher that already holds
    /// the role counts again only while the role is reflecting; otherwise the repeated event
    /// changes nothing. The floor moves along with each accepted catch, so a shot that falls short
    /// is met below the new launcher.
    /// </summary>
    private void Catch(QVBoomAbstract launcher)
    {
        QPlayerController.isSwitchTriggerInvincible = false;
        SwitchTrigger.isTrigger = false;

        // A dead role may still fall through a launcher.
        if (!IsAttemptOver && GetPlayerController() is { } role && (launcher != role.GetCurrentCannonBase() || role.isReflecting))
        {
            role.SetCurrentCannonBase(launcher);
            m_edgeController?.SetTarget(launcher.Node);
        }
    }

    private void ReportScore()
    {
        // The fraction is cut off before the test, so 10.7 counts as 10. A multiple of 5 is sent
        // once: 10 goes out, a second event at 10 does not, and 12 is passed over.
        var score = (int)Data.Game.AllCount;
        if (score % ScoreReportStep == 0 && score != m_loadSendScore)
        {
            m_loadSendScore = score;
            Analytics.Send(GAEventType.SCORE, score);
        }
    }
}
