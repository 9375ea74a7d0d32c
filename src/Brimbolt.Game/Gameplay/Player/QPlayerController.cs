/*
 * Builds the role of a run and steers it from state to state. Building replaces the previous role,
 * loads the model, subscribes to events and adds the helper components; OnStart then either seats
 * the role or resumes it on the rocket. From there SwitchType is the gate: Refuses may turn a
 * request down, otherwise the state is stored and Enter runs its entry action. OnUpdate runs the
 * step held in m_onUpdate and then announces the position.
 */
using System.Runtime.CompilerServices;

namespace Brimbolt.Game;

/// <summary>The role of a run: a state machine over <see cref="PlayerType"/>. Each state installs its movement.</summary>
public sealed partial class QPlayerController : Component
{
    private const string TemplateFolder = "Prefabs/GamePre/GameRole/";
    private const int RushSkill = 1;

    private static readonly Slot<QPlayerController?> Current = new();
    private static readonly Slot<bool> SwitchInvincible = new();

    /// <summary>
    /// LOAD is the enum's zero value, so a fresh role already counts as LOAD before its first
    /// SwitchType.
    /// </summary>
    public PlayerType m_playerType;

    /// <summary>The launcher that the role sits in or has just left. A bounce clears it.</summary>
    public QVBoomAbstract? m_currentCannonBase;

    /// <summary>The number of the last ordinary launcher that held the role, within its piece.</summary>
    public int m_currentCannonID;

    /// <summary>The place of that launcher's piece in the level.</summary>
    public int m_currentElementName;

    /// <summary>The map piece that the role last arrived in.</summary>
    public Node? currLevel;

    public Node main_trail = null!;
    public Node main_Rocket = null!;
    public QReflexController reflexScriptControll = null!;
    public QDrawLineController? drawLineControll;

    /// <summary>
    /// Filled by RegisterEvent and cleared in OnDestroy, so a destroyed role stops reacting to
    /// events.
    /// </summary>
    private readonly Subscriptions subscriptions = new();

    // The position is announced every step, so it travels in one box that is written over.
    private readonly object boxedPosition = Vector3.Zero;

    private GameDataModule m_gameDataModule = null!;
    /// <summary>
    /// The movement of the current state; while it is null, an update only announces the position
    /// and runs the probe.
    /// </summary>
    private Action? m_onUpdate;
    private Animator? m_aniamtor;
    /// <summary>
    /// The body animator's speed as loaded, or 1 without an animator. SwitchType writes it back on
    /// each accepted change.
    /// </summary>
    private float m_animatorSpeed;
    private Animator m_roleAnimator = null!;
    private List<Collider> m_colliders = null!;
    private BoxCollider m_collider = null!;
    private Vector2 m_colliderScale;
    private Node m_hitpoint = null!;
    private Material roleMaterial = null!;
    private BoomOnTriggerListener m_collisionListen = null!;

    /// <summary>The role built last. It stays readable once destroyed, since a continue asks where it sat.</summary>
    public static QPlayerController? instance => Current.Value;

    /// <summary>Walls ignore the role while a switch sends it back.</summary>
    public static bool isSwitchTriggerInvincible { get => SwitchInvincible.Value; set => SwitchInvincible.Value = value; }

    public QVBoomAbstract? CurrentCannonBase => m_currentCannonBase.OrNull();

    /// <summary>The launcher that the role sits in or that its flight began in, however often it has bounced since.</summary>
    public QVBoomAbstract? LastLauncher => CurrentCannonBase ?? m_lastCurrentCB.OrNull();

    /// <summary>The animator of the role's body.</summary>
    public Animator? GetAniamtor => m_aniamtor;

    /// <summary>
    /// The role id must have gift data whose model name exists in the template folder, as neither
    /// lookup is checked for null.
    /// </summary>
    public static QPlayerController Building(QVBoomAbstract? cannonBase, int selectRoleId)
    {
        instance.OrNull()?.DestroyLocal();
        // These flags live outside the role, so a value left set by the previous one would carry
        // over to this one.
        GameHandlerEvent.isRocketStay = isSwitchTriggerInvincible = false;
        Data.Game.LastPlayRoleId = selectRoleId;

        var model = Data.Game.GetGiftDataById(selectRoleId)!.RoleModelName;
        var role = Current.Value = QLoadManager.Load<Node>(TemplateFolder + model)!.Instantiate().Add<QPlayerController>();
        // Needs m_gameDataModule, which OnCreate sets, so it must come after Add.
        role.RegisterEvent();
        role.m_currentCannonBase = cannonBase;
        // The probe requires a QPlayerController on the same node in its own OnCreate, so it is
        // added second.
        role.reflexScriptControll = role.Node.GetOrAdd<QReflexController>();
        role.AddSpecialSkill(selectRoleId);
        return role;
    }

    public QVBoomAbstract? GetCurrentCannonBase() => CurrentCannonBase;

    /// <summary>
    /// A seated role reports its launcher's place; in other states, or once the launcher is gone,
    /// it reports its own.
    /// </summary>
    public Vector3 GetMyPosition() =>
        m_playerType == PlayerType.LOAD && CurrentCannonBase is { } launcher ? launcher.Node.Position : Node.Position;

    /// <summary>Whether a tap may fire the role.</summary>
    public bool IsCanEmission() => !isJumping && !isLevelSprint && QBuffController.instance?.IsRunningBuff_Sprite() != true;

    /// <summary>
    /// Uses the same CanJump test as Refuses, so a jump prop is not offered when the JumpEmission
    /// it leads to would be turned down.
    /// </summary>
    public bool IsCanUseProp(PropsDataModule.PropType propType) => propType != PropsDataModule.PropType.JumpCannon1 || CanJump;

    /// <summary>Whether the role sits and waits for a tap.</summary>
    public bool IsInCannon() => m_playerType == PlayerType.LOAD && CurrentCannonBase is not (null or BoomStaticAutoLaunch);

    /// <summary>Starts an endless run with a sprint, if the role has that skill.</summary>
    public bool PlayerSkillSprint()
    {
        // Needs a run that is not a continue, and a current role whose unlocked special skill has
        // ID 1. A missing role fails the pattern too.
        if (m_gameDataModule.isRespawn
            || Data.Role.GetCurrRole() is not { skill_Special.ID: RushSkill, IsunLock_skillSpecial: true })
        {
            return false;
        }

        Events.Send(EventNameList.e_BuffRegister, BuffType.sprint);
        return true;
    }

    public void SwitchType(PlayerType playerType)
    {
        if (playerType != PlayerType.LOAD)
        {
            // Runs before the refusal check, so even a refused request ends the aim line: EMISSION
            // asked for during EMISSION hides it and changes nothing else.
            drawLineControll?.EndDraw();
        }

        if (Refuses(playerType))
        {
            return;
        }

        // Stored before the event is sent, because IsInCannon reads it: LOAD in a launcher other
        // than BoomStaticAutoLaunch sends true, EMISSION sends false.
        m_playerType = playerType;
        m_aniamtor?.Speed = m_animatorSpeed;
        if (playerType != PlayerType.DEATH && !isJumpSucess)
        {
            Events.Send(EventNameList.On_RefreshRoleInCannon, IsInCannon());
        }

        Enter(playerType);
    }

    /// <summary>
    /// Does nothing for a role that is already destroyed, so calling it twice does no harm.
    /// </summary>
    public void DestroyLocal()
    {
        if (IsAlive)
        {
            Node.SetParent(null);
            Node.Destroy();
        }
    }

    protected override void OnCreate()
    {
        m_gameDataModule = Data.Game;
        (main_trail, main_Rocket, m_hitpoint) = (Node.Find("Trail")!, Node.Find("Rocket")!, Node.Find("Hitpoint")!);
        main_Rocket.SetActive(false);
        m_roleAnimator = Node.Find("role")!.Require<Animator>();
        // Optional, unlike the "role" child above, which is why uses of this animator allow for
        // null.
        m_aniamtor = Node.Find("role/mainrole")?.Get<Animator>();
        m_animatorSpeed = m_aniamtor?.Speed ?? 1;
        roleMaterial = Node.GetInChildren<SpriteRenderer>()!.Material;
        m_colliders = Node.GetAllInChildren<Collider>();
        m_collider = Node.Require<BoxCollider>();
        m_colliderScale = m_collider.Size;
    }

    protected override void OnStart()
    {
        m_collisionListen = BoomOnTriggerListener.Builder(Node);
        m_collisionListen.m_onCollisionEnter = OnListenEnter;
        m_collisionListen.m_onTrightEnter = m_onTrightEnter;
        m_startClamp = Barrel?.Position.Y ?? 0;

        // A continue goes straight to the rocket. The return matters, since falling through would
        // put the role into LOAD as well.
        if (Run.Controller.HasRespawnPoint)
        {
            ContinueOnRocket(Run.Controller.GetRoleRespawnPoint());
            return;
        }

        ArriveLevel();
        SwitchType(PlayerType.LOAD);
    }

    /// <summary>
    /// A pause holds back only the movement: the colliders blink instead, while the position and
    /// the probe are still served.
    /// </summary>
    protected override void OnUpdate()
    {
        if (isPause)
        {
            BlinkColliders();
        }
        else
        {
            m_onUpdate?.Invoke();
        }

        // Writes into the existing box, so listeners receive the same object each time and must
        // copy the value if they want to keep it.
        Unsafe.Unbox<Vector3>(boxedPosition) = Node.Position;
        Events.Send(EventNameList.e_RefreshPlayerPoint, boxedPosition);
        reflexScriptControll.mUpdate();
    }

    protected override void OnDestroy()
    {
        CancellationEvent();
        HandBackEffects();
        RestoreTime();
        // The flag is kept in the data module, not in the role, so it would stay set after the
        // role is gone.
        m_gameDataModule.SetIsSpring(false);
    }

    /// <summary>
    /// The node that was hit decides what a contact does; one without a QBoomOnTriggerController is
    /// ignored. Triggers work the same way below.
    /// </summary>
    private static void OnListenEnter(Collision collision) =>
        collision.Node.Get<QBoomOnTriggerController>()?.EventDistribute(collision);

    private static void m_onTrightEnter(Collider other) => other.Node.Get<QBoomOnTriggerController>()?.EventDistribute(other);

    /// <summary>
    /// The arms are tried in order. DEATH comes first and is final, so even a second DEATH is
    /// refused and its entry runs once. A flying role cannot be launched again, and a bombed one
    /// can still go to DEATH but not to EMISSION.
    /// </summary>
    private bool Refuses(PlayerType requested) => (m_playerType, requested) switch
    {
        (PlayerType.DEATH, _) => true,
        (PlayerType.EMISSION or PlayerType.Death_By_Bomb, PlayerType.EMISSION) => true,
        (_, PlayerType.JumpEmission) => !CanJump,
        _ => false,
    };

    private void Enter(PlayerType state)
    {
        // States not listed, such as CombosChest or SprintEmission, have no entry: the state is
        // stored, but m_onUpdate is left as it was.
        Action? entry = state switch
        {
            PlayerType.LOAD => Seat,
            PlayerType.EMISSION => Launch,
            PlayerType.DEATH => () => OnRoleDeath(PlayerType.DEATH),
            PlayerType.Death_By_Bomb => BurstWithLauncher,
            PlayerType.CombosReady => DoCombosReady,
            PlayerType.CombosReach => DoCombosReach,
            PlayerType.CombosClose => DoCombosClose,
            PlayerType.EMISSIONSmall => DoSmallEmission,
            PlayerType.JumpEmission => DoJumpEmission,
            PlayerType.ReadyReflex => SetArriveReflex,
            PlayerType.RocketReady => OnRocketReady,
            PlayerType.RocketStay => OnRocketStay,
            PlayerType.RocketExit => OnRocketExit,
            _ => null,
        };
        entry?.Invoke();
    }

    /// <summary>
    /// For other roles drawLineControll stays null, so callers reach it through a null check.
    /// </summary>
    private void AddSpecialSkill(int roleId)
    {
        if (Data.Role.GetRoleAsID(roleId)?.SpecialType == RoleDataElement.RoleSkillSpecialType.DRAW_LINE)
        {
            drawLineControll = Node.GetOrAdd<QDrawLineController>();
        }
    }

    private void RegisterEvent()
    {
        subscriptions
            .On(EventNameList.Refresh_IsEquipShield, Refresh_IsEquipShield)
            .On(EventNameList.Refresh_ShieldCrash, Refresh_ShieldCrash)
            .On(EventNameList.Refresh_ArriveCannon, Refresh_ArriveCannon)
            .On(EventNameList.e_ShieldBlinkActive, e_ShieldBlinkActive)
            .On(EventNameList.e_PausePlayer, e_PausePlayer)
            .On(EventNameList.On_RoleTriggerSwitch, OnRoleTriggerSwitch);
        // Events only tell of later changes, so a shield equipped before this role existed is
        // picked up here.
        Refresh_IsEquipShield(m_gameDataModule.IsEquipShield);
    }

    private void CancellationEvent() => subscriptions.Clear();
}
