/*
 * Entering the state takes or builds the run controller, subscribes it to both event buses and
 * opens the first views; leaving destroys the controller and undoes the subscriptions. Events of
 * the first bus arrive at this object, which hands them on through OperateEvent. Those of the
 * second go straight to the controller's own methods.
 */
namespace Brimbolt.Game;

/// <summary>The application's only state: it owns the run controller and passes it its events.</summary>
public sealed class GameState : QStateMachine, QEventExecute
{
    /// <summary>
    /// Both subscribing and unsubscribing walk this list, so an id added here is covered on entry
    /// and exit. This state forwards no first-bus event that is missing from it.
    /// </summary>
    private static readonly QEventType[] RunEvents =
    [
        QEventType.CC_REFRESH_PLAYERTYPE, QEventType.CC_REFRESH_CURRENTCANNON, QEventType.CC_REFRESH_GAMETYPE,
        QEventType.CC_REFRESH_OVERTYPE, QEventType.CC_REFRESH_SCORE, QEventType.CC_REFRESH_OPLISTEN,
        QEventType.CC_REFRESH_BOMB, QEventType.CC_REFRESH_CAMERATYPE, QEventType.CC_REFRESH_CAMERASIZETYPE,
        QEventType.CC_REFRESH_ROLE_SLIDE, QEventType.CC_REFRESH_UNLOCK, QEventType.CC_REFRESH_PULLNEXTDAY,
        QEventType.CC_SHOW_NEXTUNLOCKED_ROLE, QEventType.CC_REFRESH_PULLPACKAGE, QEventType.CC_REFRESH_UNLOCKAnyway,
        QEventType.CC_Refresh_ArriveCannon, QEventType.CC_CHANGE_THEME, QEventType.CC_Refresh_Rocket_Slide,
    ];

    private readonly Subscriptions triggers = new();
    private QGameController? m_gameController;

    public QGameController? GetGameController => m_gameController.OrNull();

    public override string StateMachineName() => StateNames.GAME;

    /// <summary>
    /// ActiveState ignores a request for the state that is already current, so it does not enter
    /// twice in a row.
    /// </summary>
    public override void StateMachineEnter()
    {
        m_gameController = GetGameController ?? QGameController.Builder();
        EventRegister(m_gameController);
        Views.Open(ViewNames.GAME_START_VIEW);
        Views.Open(ViewNames.WarningViewModule);
    }

    /// <summary>
    /// ActiveState has already entered the next state by the time this runs.
    /// </summary>
    public override void StateMachineExit()
    {
        GetGameController?.DestroyLocal();
        Array.ForEach(RunEvents, id => Events.Off(id, this));
        triggers.Clear();
    }

    /// <summary>
    /// Without a controller the event is dropped.
    /// </summary>
    public void OperateEvent(QEventData eventObject) => GetGameController?.OperateEvent(eventObject);

    private void EventRegister(QGameController run)
    {
        Array.ForEach(RunEvents, id => Events.On(id, this));
        // These handlers are bound to this one controller, so a newly built one needs its own
        // subscriptions.
        triggers
            .On(EventNameList.e_ArriveLadderTarget, run.e_ArriveLadderTarget)
            .On(EventNameList.On_EnterChapterLvl, run.OnEnterChapterLVL)
            .On(EventNameList.On_LevelEnding, run.On_LevelEnding)
            .On(EventNameList.On_CreateLevelMap, run.On_CreateLevelMap)
            .On(EventNameList.e_UpdateAllCount, run.e_UpdateAllCount)
            .On(EventNameList.OnPlayerDeath, run.OnPlayerDeath)
            .On(EventNameList.e_PlayerEMISSION, run.e_PlayerEMISSION)
            .On(EventNameList.On_RefreshSafeAnimation, run.On_RefreshSafeAnimation);
    }
}
