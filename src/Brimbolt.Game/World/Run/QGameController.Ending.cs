namespace Brimbolt.Game;

// From a death or the finish to the next attempt or the result screen.
public sealed partial class QGameController
{
    private const float UntilReport = 0.8f;
    private const float ReportPause = 0.1f;

    private const int FreeContinueSkill = 2;
    private const int ScoreAlwaysOffered = 20;
    private const int ScoreSometimesOffered = 10;
    private const int DeathsBetweenOffers = 2;
    private const float ProgressAlwaysOffered = 0.15f;

    /// <summary>The continue screen has shown its diamond price; the result screen reads this as it opens.</summary>
    public bool isShowViewGold;

    /// <summary>The reward of an instant promotion in the league.</summary>
    public Q_Ladder_Reward? ladderUpReward;

    /// <summary>Deaths since the last offer of a continue, over all runs.</summary>
    private int RespawnFlag;
    private int RespawnTimes;
    private int skillRespawnTimes;
    private MapData? saveCurrMapData;
    private Vector3 roleRespawnPoint = NoRespawnPoint;
    private Routine? ending;

    public static Vector3 NoRespawnPoint => new(0, 0, -1);

    public bool HasRespawnPoint => roleRespawnPoint != NoRespawnPoint;

    /// <summary>The continues offered in this run.</summary>
    public int RespawnTimes1 => RespawnTimes;

    /// <summary>The role has died or finished. An attempt ends once.</summary>
    public bool IsAttemptOver { get; private set; }

    private static bool HasFreeContinue => CurrentRole is { skill_Special.ID: FreeContinueSkill, IsunLock_skillSpecial: true };

    private static bool EarnsPromotion =>
        GameDataModule.IsUnlockGameLadder() && Data.Ladder.LadderElement is { } tier && !tier.IsHightLadder()
        && Data.Game.AllCount >= tier.LadderData.instantScore && Data.Game.canOpenLadderUp;

    /// <summary>Starts the death sequence, which ends in a continue, an offer of one, or the end of the run.</summary>
    public void ShowRespawn(PlayerType dieType)
    {
        if (IsAttemptOver)
        {
            return;
        }

        IsAttemptOver = true;
        QAudioManager.Instantiate().StopSound();
        var role = GetPlayerController();
        var launcher = role?.LastLauncher;
        if (role is not null && launcher is not null)
        {
            saveDistance += BarrelHeight(launcher) - role.m_startClamp;
            SaveWaves(launcher);
        }

        saveScore = Data.Game.AllCount;
        ending = StartRoutine(Dying(dieType));
    }

    public void DoRespawn() => Events.Send(QEventType.CC_REFRESH_GAMETYPE, GameType.RESPAWN);

    public void RespawnDestroyController() => DestroyController();

    /// <summary>Ends the run: on to the result screen, by way of a promotion if one has been earned.</summary>
    public void DoOver()
    {
        IsAttemptOver = true;
        DestroyController();
        Data.Game.isRespawn = false;
        Views.Close(ViewNames.PLAY_VIEW);
        if (IsLevel || !EarnsPromotion)
        {
            StartRoutine(YieldDoOVer());
            return;
        }

        ladderUpReward = Data.Ladder.LadderElement.GetUpReward;
        Data.Game.SaveHistoryScore();
        ReportViewModule.cantSaveData = true;
        Views.Open(ViewNames.LadderInstantViewModule);
    }

    /// <summary>Gives the run up in mid-play, without a result.</summary>
    public void Abandon()
    {
        IsAttemptOver = true;
        OnCancleBuff();
        QEffectController.Builder().CloseAllEffect();
        DestroyController();
        Data.Game.isRespawn = QGameLauncher.instance.needJumpFTE = false;
        Time.Scale = 1;
    }

    public void LadderUpResult() => StartRoutine(YieldDoOVer());

    /// <summary>A rocket that has crashed starts again from the nearest respawn point below the wall.</summary>
    public void OnRoleDeathByWall(ObstacleWall wall)
    {
        var points = wall.Node.GetInParents<MapElement>()?.respawnPointList ?? [];
        var below = points.Where(point => point.Position.Y < wall.Node.Position.Y).MaxBy(point => point.Position.Y);
        roleRespawnPoint = below?.Position ?? roleRespawnPoint;
    }

    public Vector3 GetRoleRespawnPoint() => roleRespawnPoint;

    public void SetRoleRespawnNull() => roleRespawnPoint = NoRespawnPoint;

    /// <summary>Cancels every buff that ends with an attempt.</summary>
    public static void OnCancleBuff()
    {
        ReadOnlySpan<BuffType> buffs =
        [
            BuffType.Line, BuffType.shield, BuffType.doubleGold, BuffType.doubleScore,
            BuffType.JumpCannon1, BuffType.JumpCannon3, BuffType.sprint, BuffType.SlowTime,
        ];
        foreach (var buff in buffs)
        {
            Events.Send(EventNameList.e_BuffCancellation, buff);
        }
    }

    private static void OpenContinueScreen(PlayerType dieType, Action<RespawnViewModule> deploy)
    {
        Views.Open(ViewNames.RESPAWN);
        var screen = Views.Get<RespawnViewModule>();
        deploy(screen);
        screen.SetPlayerDie(dieType);
        Sounds.PlayMusic(Sounds.ContinueMusic);
    }

    private void SaveWaves(QVBoomAbstract launcher)
    {
        if (launcher.Node.GetInParents<MapElement>() is { } piece && World.mapDataDic.TryGetValue(piece.Node, out var waves))
        {
            Analytics.Send(GAEventType.DIEMAPID, launcher.Node.Parent?.Name);
            saveCurrMapData = waves;
        }
    }

    private IEnumerator<Wait> Dying(PlayerType dieType)
    {
        Sounds.Play(CurrentRole.roleData.audio_Die, 2);
        GetCameraController()?.m_isListen = false;
        GetSceneController()?.Enabled = false;
        if (dieType is PlayerType.DEATH or PlayerType.Death_By_Bomb)
        {
            Events.Send(QEventType.CC_REFRESH_PLAYERTYPE, dieType);
        }

        // Each wait begins on the step on which the one before it ended, so together they last a few steps longer than their sum.
        yield return Wait.Seconds(0.16f);
        yield return Wait.Seconds(0.6f);
        yield return Wait.Seconds(0.02f);
        Events.Send(QEventType.CC_REFRESH_CAMERASIZETYPE, CameraSizeType.OVER);
        yield return Wait.Seconds(0.02f);
        yield return Wait.Seconds(0.02f);
        QEffectController.Builder().CloseAllEffect();
        yield return Wait.Seconds(0.8f);
        yield return Wait.Seconds(0.1f);
        Decide(dieType);
    }

    private void Decide(PlayerType dieType)
    {
        if (saveCurrMapData is not null && skillRespawnTimes > 0 && HasFreeContinue)
        {
            skillRespawnTimes--;
            OpenContinueScreen(dieType, screen => screen.DeploySkill());
        }
        else if (saveCurrMapData is not null && CountDeathTowardsOffer())
        {
            DoShowRespawn(dieType);
        }
        else
        {
            DoOver();
        }
    }

    /// <summary>Only an early death in a level goes without an offer: starting again costs the player next to nothing.</summary>
    private bool CountDeathTowardsOffer()
    {
        RespawnFlag++;
        var score = (int)Data.Game.AllCount;
        var offers = !IsLevel || score >= ScoreAlwaysOffered
            || (score >= ScoreSometimesOffered && RespawnFlag == DeathsBetweenOffers)
            || m_playerController?.PlayerDistance() > ProgressAlwaysOffered;
        RespawnFlag = offers ? 0 : RespawnFlag % DeathsBetweenOffers;
        return offers;
    }

    private void DoShowRespawn(PlayerType dieType)
    {
        RespawnViewModule.DeployVideoBtn();
        OpenContinueScreen(dieType, screen => screen.DeployVideoAndGold(RespawnTimes));
        RespawnTimes++;
    }

    private IEnumerator<Wait> WaitOpenReport()
    {
        yield return Wait.Seconds(UntilReport);
        Views.Close(ViewNames.PLAY_VIEW);
        Events.Send(QEventType.CC_REFRESH_CAMERASIZETYPE, CameraSizeType.OVER);
        DoOver();
    }

    private IEnumerator<Wait> YieldDoOVer()
    {
        Views.Open(ViewNames.REPORT_VIEW);
        yield return Wait.Seconds(ReportPause);
        Data.Excel.UpdateGameOverTimes();
        yield return Wait.Seconds(ReportPause);
        isShowViewGold = false;

        // A quick player may be in the next run already.
        if (IsAttemptOver)
        {
            QEffectController.Builder().CloseAllEffect();
        }
    }
}
