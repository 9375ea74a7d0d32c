/*
 * Moves and zooms the main camera through two delegates, m_onSize and m_onUpdate, which the two
 * SwitchCameraType overloads replace and OnUpdate runs in that order. Builder attaches the
 * component to the camera's node; OnStart then makes the tint and applies whatever types the
 * fields hold by then. The rules share the node's position: Follow changes only Y and ZoomAt only
 * X and Z, so a role can be followed while the camera moves sideways. A shake runs outside both,
 * through Motion.
 */
namespace Brimbolt.Game;

/// <summary>Drives the main camera by two independent rules, each replaced by a request: one zooms, one follows.</summary>
public sealed class QCameraController : Component
{
    public const string TintPath = "Prefabs/GamePre/OtherObj/CameraBackGround";

    /// <summary>Half the height of the usual view. The picture is always 9:16, so no size depends on the screen.</summary>
    public const float m_sizeMax = 5;

    private const float m_sizeMin = 4;
    private const float ClosestSize = 1;
    /// <summary>
    /// Zoom covers a share of the remaining gap each frame and so creeps up on 5; the opening
    /// counts as done a little short of it. From size 1 at OpeningRate the gap falls from 4 to 0.1
    /// in about 1.5 seconds.
    /// </summary>
    private const float OpenedSize = 4.9f;
    private const float m_speed = 5;
    private const float RocketRate = 6;
    private const float SidewaysRate = 10;
    private const float OpeningRate = 2.5f;
    private const float ClosingRate = 0.5f;

    // How far above its subject the camera looks.
    private const float Lead = 2;
    private const float RocketLeadNear = 3;
    private const float RocketLeadFar = 5;
    /// <summary>
    /// Added per frame, not per second: going from 3 to 5 takes 200 frames.
    /// </summary>
    private const float RocketLeadStep = 0.01f;

    // The camera is centred while the start screen's pager stands at x = -1000.
    private const float PagerOrigin = -8;
    /// <summary>
    /// With the pager at -1000, X is -8 + 1000 * 0.008 = 0; at -2000 it is 8.
    /// </summary>
    private const float uiValue = 0.008f;

    private const float RestZ = -10;
    private const float CloseZ = -6;
    private const float TintSeconds = 2;
    private const float OverTint = 0.15f;

    public Camera m_camera = null!;

    /// <summary>The follow rules run only while this is set.</summary>
    public bool m_isListen = true;

    public CameraType m_cameraType;
    public CameraSizeType m_cameraSizeType = CameraSizeType.START;

    private Node? m_cameraBackGround;
    private Action? m_onUpdate;
    private Action? m_onSize;
    private float rocket_value = RocketLeadNear;

    private static QPlayerController? Role => QModuleManager.GetGameController?.GetPlayerController();

    public static QCameraController Builder(Camera camera) => camera.Node.Add(new QCameraController { m_camera = camera });

    public void SwitchCameraType(CameraSizeType type)
    {
        m_cameraSizeType = type;
        switch (type)
        {
            case CameraSizeType.ENLARGE:
                m_onSize = () => Zoom(m_sizeMin, m_speed);
                break;
            case CameraSizeType.NARROW:
                m_onSize = () => Zoom(m_sizeMax, m_speed);
                break;
            case CameraSizeType.START:
                (m_camera.Size, m_onSize) = (ClosestSize, Open);
                ToTransparent(true);
                break;
            case CameraSizeType.OVER:
                (m_camera.Size, m_onSize) = (m_sizeMax, () => Zoom(ClosestSize, ClosingRate));
                ToTransparent(false);
                break;
            case CameraSizeType.ENLARGE_Player:
                // Read once, at the request: the camera heads for where the role was then, or for
                // the middle if there is no role.
                var roleX = Role?.Node.Position.X ?? 0;
                m_onSize = () => ZoomAt(roleX, CloseZ, m_sizeMin);
                break;
            case CameraSizeType.NARROW_Player:
                m_onSize = () => ZoomAt(0, RestZ, m_sizeMax);
                break;
        }
    }

    public void SwitchCameraType(CameraType type)
    {
        m_cameraType = type;
        // A type without an arm keeps the running rule, though m_cameraType changes. The shake
        // arms start their shake right here and leave no rule; the cannon and player arms look the
        // role up anew each frame, so a new role needs no new request.
        m_onUpdate = type switch
        {
            CameraType.NULL => FollowPager,
            CameraType.LOOKCANNON => () => Follow(Role?.GetCurrentCannonBase().OrNull(), Lead, m_speed),
            CameraType.LOOKPLAYER => () => Follow(Role, Lead, m_speed),
            CameraType.SHAKE => Shake(0.8f),
            CameraType.SHAKEFree => Shake(0.3f),
            CameraType.LookRocketReady => FollowRocket(RocketLeadNear, RocketLeadFar),
            CameraType.LookRocketStay => FollowRocket(RocketLeadFar, RocketLeadFar),
            CameraType.LookRocketExit => FollowRocket(RocketLeadFar, RocketLeadNear),
            _ => m_onUpdate,
        };
    }

    /// <summary>Lets the view come out of the dark, or darkens it a little.</summary>
    public void ToTransparent(bool clear)
    {
        if (m_cameraBackGround is { } tint)
        {
            // The starting alpha is set at once, so the fade runs from 1 to 0, or from 0 to 0.15.
            tint.Require<Renderer>().Color = Color.Black.WithAlpha(clear ? 1 : 0);
            Motion.ColorTo(tint, Color.Black.WithAlpha(clear ? 0 : OverTint), TintSeconds);
        }
    }

    /// <summary>Slow time leaves the camera as it is.</summary>
    public void SetSlow(bool isSlow) { }

    public void DestroyLocal()
    {
        Motion.Stop(Node);
        m_cameraBackGround?.Destroy();
        Destroy();
    }

    protected override void OnStart()
    {
        // Must precede the size switch below: the START type sets this tint, and ToTransparent
        // does nothing while it is null.
        m_cameraBackGround = QLoadManager.Load<Node>(TintPath)?.Instantiate(Node).At(0, 0, 1);
        Node.Position = new(0, 0, RestZ);
        SwitchCameraType(m_cameraSizeType);
        SwitchCameraType(m_cameraType);
    }

    protected override void OnUpdate()
    {
        // Runs even while m_isListen is off, so ENLARGE_Player can still move the camera then.
        m_onSize?.Invoke();
        if (m_isListen)
        {
            m_onUpdate?.Invoke();
        }
    }

    private void Zoom(float size, float rate) => m_camera.Size = Maths.Lerp(m_camera.Size, size, rate * Time.Delta);

    private void ZoomAt(float x, float z, float size)
    {
        Approach(new(x, Node.Position.Y, z), SidewaysRate);
        Zoom(size, m_speed);
    }

    /// <summary>The jump prop's lesson waits for the view to have opened.</summary>
    private void Open()
    {
        Zoom(m_sizeMax, OpeningRate);
        if (m_camera.Size >= OpenedSize && QGameLauncher.instance.needJumpFTE)
        {
            // Cleared before the events go out, because this rule keeps running after the view has
            // opened and would send them again.
            QGameLauncher.instance.needJumpFTE = false;
            Events.Send(EventNameList.On_ShowJumpProp);
            Events.Send(EventNameList.On_PlayerDieRespawn);
        }
    }

    private void FollowPager()
    {
        if (GameStartViewModule.m_MainScrollView is { } pager)
        {
            Node.Position = Node.Position.WithX(PagerOrigin - pager.LocalPosition.X * uiValue);
        }
    }

    private void Follow(Component? subject, float lead, float rate)
    {
        if (subject is not null)
        {
            Approach(Node.Position.WithY(subject.Node.Position.Y + lead), rate);
        }
    }

    private Action FollowRocket(float fromLead, float toLead)
    {
        rocket_value = fromLead;
        // The argument is evaluated before Follow tests its subject, so the lead advances even in
        // frames without a role.
        return () => Follow(Role, rocket_value = Maths.MoveTowards(rocket_value, toLead, RocketLeadStep), RocketRate);
    }

    /// <summary>Gives the follow rule that comes with a shake: none.</summary>
    private Action? Shake(float seconds)
    {
        Motion.Shake(Node, new(0.1f), seconds);
        return null;
    }

    private void Approach(Vector3 target, float rate) => Node.Position = Maths.Lerp(Node.Position, target, rate * Time.Delta);
}
