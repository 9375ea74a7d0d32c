/*
 * Carries a run through its phases: ChangeGameType records the phase and runs its step. Load and
 * Respawn both call WaitInstantiate, which tears down the last attempt and builds the scene, then
 * camera, input and edge; a role can be built only after that, because it needs a launcher of the
 * new scene. In a level, Load builds the role and StartUp puts it into play, while Respawn does
 * both at once. In the endless mode, both leave a showcase in the first launcher, and StartUp
 * swaps it for the real role. Finish clears the totals and starts the ending routine, which the
 * next WaitInstantiate stops.
 */
namespace Brimbolt.Game;

public sealed partial class QGameController
{
    // A role that can be tried out in one level, after a bonus.
    private const int TrialLevel = 3;
    private const int TrialRole = 8;
    private const string TrialKey = "Watch_Video_Try_Role";

    /// <summary>The height of the barrel from which a level's distance counts.</summary>
    private float levelOrigin;

    /// <summary>The current level is played with the role that the player has asked to try.</summary>
    public static bool IsRoleOnTrial =>
        Data.Level.GetCurrentLevelElement()?.data.ID == TrialLevel
        && !Data.Level.IsUnLockLevel(TrialLevel) && ModulePrefs.GetBool(TrialKey, false);

    /// <summary>
    /// With level 3 current, IsUnLockLevel(3) false and the trial key set, this is 8; if any of the
    /// three fails, it is the ID of the player's current role.
    /// </summary>
    public static int LevelRoleId => IsRoleOnTrial ? TrialRole : CurrentRole.roleData.ID;

    private static RoleDataElement CurrentRole => Data.Role.GetCurrRole()!;

    private bool IsLevel => m_mathchType == MatchType.Level;

    /// <summary>
    /// Valid only once WaitInstantiate has assigned the scene. After DestroyController the field
    /// still points at the destroyed one, so nothing may go through here between the two.
    /// </summary>
    private QSceneController World => m_sceneController!;

    /// <summary>
    /// Looked up anew at each use, so it follows the scene when that is replaced. Null when the
    /// first cannon carries no launcher component.
    /// </summary>
    private QVBoomAbstract? FirstLauncher => World.GetFirstCannon().Get<QVBoomAbstract>();

    public void ChangeGameType(GameType gameType)
    {
        // Set before the step runs, so whatever the step calls already sees the new phase. OVER
        // has no case below: it is recorded and nothing else happens.
        m_gameType = gameType;
        switch (gameType)
        {
            case GameType.LOAD:
                Load();
                break;
            case GameType.STARUP:
                StartUp();
                break;
            case GameType.RESPAWN:
                Respawn();
                break;
            case GameType.ENDING:
                Finish();
                break;
        }
    }

    private static float BarrelHeight(QVBoomAbstract? launcher) => launcher?.m_barrel?.Position.Y ?? 0;

    private void Load()
    {
        Events.Send(EventNameList.On_RefreshPropsIcon, false);
        ResetRun();
        Data.Game.InitDoubleCount();
        WaitInstantiate(isRespawn: false);
        // Has to follow WaitInstantiate, which replaces the input controller and leaves the new
        // one deaf.
        Listen(true);
        GameDataModule.ClearVideoRespawnTimes();
        Data.Props.ClearBettleData();
        if (IsLevel)
        {
            // The zero point for the whole level. Respawn doesn't take it again, so distances stay
            // comparable across continues.
            levelOrigin = BarrelHeight(FirstLauncher);
            BuildRole(FirstLauncher, LevelRoleId).Node.Position = new(0, -1, 0);
        }
        else
        {
            ReplaceShowcase();
            World.LiftFirstCannon();
        }

        Sounds.PlayMusic(Sounds.HomeMusic);
    }

    private void ResetRun()
    {
        speedMultiply = 1;
        ArriveCannon = 0;
        (saveDistance, saveScore, levelProgress, m_loadSendScore) = (0, 0, 0, 0);
        levelTempOpenTime = isPlaySafeCannon = isArriveLadder = isLadderUping = false;
        (RespawnTimes, skillRespawnTimes) = (0, 1);
        SetRoleRespawnNull();
    }

    private void StartUp()
    {
        levelTime = 0;
        // Takes the showcase's roles away before the run's own role is built in the same launcher.
        // In a level there may be no living showcase, hence OrNull.
        selectScript.OrNull()?.Clear();
        if (!IsLevel)
        {
            BuildRole(FirstLauncher, CurrentRole.roleData.ID).Node.SetParent(null);
        }

        PutRoleIntoPlay();
        Analytics.Send(GAEventType.PLAYSTART);
        Analytics.Send(GAEventType.shiyongjueseid, Data.Game.LastPlayRoleId);
        Listen(true);
        QAudioManager.Instantiate().PlayBgMusic(Sounds.RunMusic);
        Chain.AfterFrames(1, CentreCamera);
    }

    private void Respawn()
    {
        levelTime = Time.Now - levelTempSaveTime;
        Data.Game.isRespawn = true;
        m_loadSendScore = 0;
        WaitInstantiate(isRespawn: true);
        Listen(true);
        if (IsLevel)
        {
            QAudioManager.Instantiate().PlayBgMusic(Sounds.RunMusic);
            ReseatRole();
        }
        else
        {
            // The column starts again from the ground, so a point in the old one means nothing.
            SetRoleRespawnNull();
            ReplaceShowcase();
        }

        Views.Get<GameStartViewModule>().RespawnGame();
        if (IsLevel)
        {
            PutRoleIntoPlay();
        }
    }

    private void ReseatRole()
    {
        // WaitInstantiate has already destroyed this role, but the field still refers to it and
        // its remembered values can be read. BuildRole below overwrites the field, so it must be
        // kept here first.
        var previous = m_playerController!;
        if (!HasRespawnPoint && previous.RideStart is { } point)
        {
            roleRespawnPoint = point;
        }

        // A ride only needs a launcher below it: the remembered number belongs to another piece than the crash.
        var launcher = HasRespawnPoint
            ? FirstLauncher
            : World.GetCannonAsID(previous.m_currentElementName, previous.m_currentCannonID);

        // A level keeps its heights, and the new role counts from its own launcher.
        saveDistance = BarrelHeight(launcher) - levelOrigin;
        // With levelOrigin at 2 and this barrel at 50, saveDistance has just become 48, and
        // GetPlayerDistance adds the new role's own height to it. The piece's name is handed on
        // because GetCannonAsID needs it at the next crash.
        BuildRole(launcher, LevelRoleId).m_currentElementName = previous.m_currentElementName;
        if (launcher is not null)
        {
            m_edgeController!.SetTarget(launcher.Node);
        }
    }

    private void Finish()
    {
        IsAttemptOver = true;
        QEffectController.Builder().CloseAllEffect();
        Data.Level.GetCurrentLevelElement()!.SaveData();
        (speedMultiply, saveDistance, saveScore) = (1, 0, 0);
        Analytics.Send(GAEventType.PLAYFINISH);
        GetCameraController()?.m_isListen = false;
        QAudioManager.Instantiate().StopSound();
        Sounds.PlayMusic(Sounds.HomeMusic);
        ending = StartRoutine(WaitOpenReport());
        // Asks for a full collection at a moment when the run is over, in the background where the
        // runtime can do so.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Data.Props.ClearBettleData();
        OnCancleBuff();
    }

    private void WaitInstantiate(bool isRespawn)
    {
        // Whatever the sender has left of the last attempt must not reach into this one.
        ending?.Stop();
        // Comes before the new scene is built, while the fields still point at the old objects.
        // The chosen nextCannon belonged to the old scene and is dropped with it.
        DestroyController();
        (IsAttemptOver, nextCannon) = (false, null);

        m_sceneController = QSceneController.Builder();
        if (IsLevel)
        {
            World.InitLevelMap(isRespawn);
        }
        else if (isRespawn)
        {
            // An endless continue begins on the last piece's data, or on blank data if none was
            // saved, with its obstacle replaced by the landing. The "with" expression makes a
            // copy, so the saved data keeps its own obstacle.
            World.LoadMap((saveCurrMapData ?? new MapData(null, [], 0, 0)) with { obstacleId = MapPieces.Landing });
            World.LoadMap(null);
        }
        else
        {
            World.LoadInstantiateMap();
        }

        InitController();
        if (!isRespawn)
        {
            Events.Send(QEventType.CC_REFRESH_GAMEDATAMODULE);
        }
    }

    private void InitController()
    {
        m_cameraController = QCameraController.Builder(Camera.Main!);
        m_opController = new QGameHandlerController();
        // Works only because m_opController was assigned just above; with none, Listen does
        // nothing. Load and Respawn switch the input on when they are ready for it.
        Listen(false);
        m_edgeController = QEdgeController.Builder();
    }

    private QPlayerController BuildRole(QVBoomAbstract? launcher, int roleId) =>
        m_playerController = QPlayerController.Building(launcher, roleId);

    /// <summary>
    /// Needs a role from BuildRole. Until this has run after a rebuild, GetBuffController gives
    /// null, and Speed_ReturnNormal therefore returns to the full pace of 1.
    /// </summary>
    private void PutRoleIntoPlay()
    {
        var role = m_playerController!.Node;
        World.SetInduction(role);
        World.LadderProgress_Spawn();
        m_buffController = QBuffController.Building(role);
    }

    private void ReplaceShowcase()
    {
        // Destroying the old showcase also ends its subscription to role selection. Otherwise two
        // showcases would answer the same event.
        selectScript?.Destroy();
        selectScript = World.GetFirstCannon().Add<SelectRoleBehaviourScript>();
    }
}
