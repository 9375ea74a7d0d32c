namespace Brimbolt.Game;

/// <summary>The program's root object: it runs the start-up sequence, takes the back key and does the periodic jobs.</summary>
public sealed class QGameLauncher : SceneService<QGameLauncher>
{
    private const int SwitchingLevelText = 1270;

    private static readonly Slot<bool> PlaysOpenAnimation = new();

    /// <summary>The parent of every screen.</summary>
    public Node m_uiRoot = null!;

    // The roots that the start, store, role, level and result screens take in place of a template.
    public Node mainUI = null!;
    public Node shopUI = null!;
    public Node roleUI = null!;
    public Node levelUI = null!;
    public Node scoreUI = null!;

    public Node sunEffect = null!;

    /// <summary>Covers the screen while a level is being switched.</summary>
    public Node switchLevelCanvas = null!;
    public Label uilabel = null!;

    /// <summary>Store the quit time every now and then.</summary>
    public bool canGetTime;

    /// <summary>The game clock takes the device's time in place of the time service's.</summary>
    public bool isLocalTime;

    /// <summary>The jump prop is offered, from <see cref="openCustomspassLevel"/> on.</summary>
    public bool isOpenCustomspass;
    public int openCustomspassLevel;
    public float jumpMoveSpeed;
    public int jumpPropCount;
    public int videoPropCount;

    /// <summary>A jump prop costs so many stars more with each purchase in a run, up to <see cref="maxStarPropCount"/>.</summary>
    public int starPropCount;
    public int maxStarPropCount;

    /// <summary>The screen before a level shows its crown conditions.</summary>
    public bool isOpenCrown;

    /// <summary>The jump prop's lesson is due.</summary>
    public bool needJumpFTE;

    /// <summary>Map pieces are built from their JSON files in place of their templates.</summary>
    public bool jsonMapTest;

    private float pTime;

    public static bool IsPlayOpenAnim { get => PlaysOpenAnimation.Value; set => PlaysOpenAnimation.Value = value; }

    public Camera uiCamera { get; private set; } = null!;

    /// <summary>Does nothing while the player has switched the sound off.</summary>
    public static void SetAudioListenerVolume(int vol)
    {
        if (Prefs.GetInt(ReadExcelDataModule.AudioKey, 1) == 1)
        {
            Audio.Volume = vol;
        }
    }

    protected override void OnWake()
    {
        var switches = GameSettings.Current.Switches;
        canGetTime = switches.canGetTime;
        isLocalTime = switches.isLocalTime;
        isOpenCustomspass = switches.isOpenCustomspass;
        openCustomspassLevel = switches.openCustomspassLevel;
        jumpMoveSpeed = switches.jumpMoveSpeed;
        jumpPropCount = switches.jumpPropCount;
        videoPropCount = switches.videoPropCount;
        starPropCount = switches.starPropCount;
        maxStarPropCount = switches.maxStarPropCount;
        isOpenCrown = switches.isOpenCrown;
        needJumpFTE = switches.needJumpFTE;
        jsonMapTest = switches.jsonMapTest;

        uiCamera = Node.GetInChildren<Camera>()!;
        switchLevelCanvas.SetActive(false);
    }

    protected override void OnStart()
    {
        GameDataModule.GameStart();
        Node.KeepAcrossScenes();
        if (!m_uiRoot.Exists())
        {
            Log.Error("显示层需要有UIRoot!");
        }

        Views.Manager.SetUIRoot(m_uiRoot);
        QEntity<GameApp>.GetEntity().Starup();
        Data.Level.RefreshNextLevelID();
        Audio.Volume = Data.Excel.IsAudioOpen ? 1 : 0;
        QLanguageManager.SetLanguageForFirstLogin();
        Language.Of(Data.Language.CurrentLanguage).CheckFont();

        Events.On(EventNameList.OnRefreshTime, OnRefreshTime);
        Events.On(EventNameList.On_ShowSwitchLevelLoading, ShowSwitchLevelLoading);
        CallRepeating(0, 1, doTurntableController);
        CallRepeating(0, 1, DoTurntableInvoke);
        ReportInterstitialShare();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Back))
        {
            XAndro.instance.backPressed();
            Views.Open(ViewNames.EXIT_VIEW);
        }

        if (DebugKeyPressed(Key.B))
        {
            Views.Open(ViewNames.OPENBOX_VIEW);
        }

        if (canGetTime && Time.Now > pTime)
        {
            pTime = Time.Now + GameDefine.Time_RefreshTime - 1;
            ModulePrefs.SetString(CommonDefine.QuitTime, DateTimeTool.DateTimeToString(LocalTime.now));
        }

        if (DebugKeyPressed(Key.C))
        {
            Events.Send(QEventType.CC_REFRESH_PLAYERTYPE, PlayerType.JumpEmission);
        }
    }

    protected override void OnPause(bool paused) => Events.Send(EventNameList.On_ApplicationPause, paused);

    private static bool DebugKeyPressed(Key key) => Input.WasPressed(key) && GameSettings.Current.DebugKeys;

    private static void doTurntableController() => Data.Turntable.DoController();

    private static void DoTurntableInvoke() => Events.Send(EventNameList.e_RefreshBlinkOne, (int)Time.Now);

    private static void ReportInterstitialShare()
    {
        if (GameDataModule.GetGameStartTimes() == 2)
        {
            var games = GameDataModule.GetGameTimes_Iap();
            Analytics.Send(GAEventType.ad_Interstitial_Iap, games == 0 ? 0 : (float)GameDataModule.GetAD_interailTimes() / games);
        }
    }

    private void OnRefreshTime(object? mValue) => pTime = Time.Now + 1;

    private void ShowSwitchLevelLoading(object? data)
    {
        switchLevelCanvas.SetActive(data is true);
        uilabel.Text = Texts.Get(SwitchingLevelText);
    }
}
