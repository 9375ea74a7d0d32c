namespace Brimbolt.Game;

/// <summary>
/// Owns a run and all that is built for it. Nothing is reset in place: every load and every continue builds the world,
/// the role, the buffs, the camera, the input and the edge anew.
/// </summary>
public sealed partial class QGameController : Component
{
    private const float SlowTimeSpeed = 0.3f;

    private static readonly Slot<float> Speed = new(1);

    public GameType m_gameType;
    public MatchType m_mathchType = MatchType.Level;

    /// <summary>The distance covered in the earlier attempts of this run.</summary>
    public float saveDistance;

    /// <summary>The score at the last death.</summary>
    public float saveScore;

    /// <summary>The league's target has been reached in this run.</summary>
    public bool isArriveLadder;

    /// <summary>From the league's target until the role is seated again.</summary>
    public bool isLadderUping;

    /// <summary>The safe launcher has played its entrance in this run.</summary>
    public bool isPlaySafeCannon;

    // These keep pointing at what has been destroyed, until it is replaced. The Get methods give only the living.
    public QSceneController? m_sceneController;
    public QPlayerController? m_playerController;
    public QBuffController? m_buffController;
    public QCameraController? m_cameraController;
    public QGameHandlerController? m_opController;
    public QEdgeController? m_edgeController;
    public SelectRoleBehaviourScript? selectScript;

    private QVBoomAbstract? nextCannon;

    /// <summary>The pace of launchers and pickups: 1, less during slow time, 0 when stopped.</summary>
    public static float speedMultiply { get => Speed.Value; set => Speed.Value = value; }

    /// <summary>The launchers reached in this run.</summary>
    public int ArriveCannon
    {
        get;
        set
        {
            field = value;
            Events.Send(EventNameList.Refresh_ArriveCannon, value);
        }
    }

    public static QGameController Builder() => Node.Spawn("QVController").Add<QGameController>();

    public QSceneController? GetSceneController() => m_sceneController.OrNull();

    public QPlayerController? GetPlayerController() => m_playerController.OrNull();

    public QBuffController? GetBuffController() => m_buffController.OrNull();

    public QCameraController? GetCameraController() => m_cameraController.OrNull();

    public QGameHandlerController? GetOpController() => m_opController;

    public bool IsNormalSpeed() => speedMultiply == 1;

    public void Speed_Stop() => speedMultiply = 0;

    public void Speed_ReturnNormal() =>
        speedMultiply = GetBuffController()?.HaveBuff(BuffType.SlowTime) == true ? SlowTimeSpeed : 1;

    public float GetPlayerDistance() => saveDistance + (GetPlayerController()?.Node.Position.Y ?? 0);

    /// <summary>Chooses where a rocket ride ends: the piece's lowest launcher above the role.</summary>
    public void GetRocketEndMap(MapElement? piece)
    {
        var height = GetPlayerController()?.Node.Position.Y;
        nextCannon = piece?.Node.GetAllInChildren<QVBoomAbstract>()
            .Where(launcher => launcher.Node.Position.Y > height).MinBy(launcher => launcher.Node.Position.Y);
    }

    public QVBoomAbstract? GetNextCannonByPlayPos() => nextCannon.OrNull();

    public void DestroyLocal()
    {
        DestroyController();
        Node.Destroy();
    }

    public void DestroyController()
    {
        GetPlayerController()?.DestroyLocal();
        GetBuffController()?.DestroyLocal();
        GetSceneController()?.DestroyLocal();
        m_opController?.m_opListen.DestroyLocal();
        m_opController = null;
        GetCameraController()?.DestroyLocal();
        m_edgeController.OrNull()?.DestroyLocal();
    }

    /// <summary>Until the first level is cleared, the start screen enters that level instead.</summary>
    protected override void OnStart()
    {
        if (Data.Level.IsClearFirstLevel())
        {
            m_mathchType = MatchType.Infinite;
            Events.Send(QEventType.CC_REFRESH_GAMETYPE, GameType.LOAD);
        }
    }

    private static void CentreCamera()
    {
        if (Camera.Main is { Node: var camera })
        {
            camera.Position = camera.Position.WithX(0);
        }
    }

    private void Listen(bool isListen) => m_opController?.m_opListen.IsListen = isListen;
}
