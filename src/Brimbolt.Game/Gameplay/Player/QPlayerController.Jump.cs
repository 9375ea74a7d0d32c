namespace Brimbolt.Game;

// The jump: a glide in front of the world, past every obstacle, into the next launcher.
public sealed partial class QPlayerController
{
    private const float JumpDepth = -2;
    private const float JumpApproach = 1.5f;

    public bool isJumping;

    /// <summary>A jump has started, and its landing is still to be completed.</summary>
    public bool isJumpSucess;

    /// <summary>The jump is in its last stretch.</summary>
    private bool isJumped;
    private QVBoomAbstract? m_jumpCannonBase;
    private Node m_NextCannonTransform = null!;

    /// <summary>Whether there is a launcher above that could catch a jump.</summary>
    public bool CanJump =>
        m_playerType != PlayerType.Death_By_Bomb && CurrentCannonBase?.GetNextCannon() is not (null or BoomRod);

    private void DoJumpEmission()
    {
        (isJumping, isJumped, isJumpSucess) = (true, false, true);
        m_jumpCannonBase = CurrentCannonBase;
        UpdateNextCannonBase();
        LeaveBarrel();
        SetTrail(false);
        ActiveeMissionEffect(false);
        SetColliders(false);
        m_roleAnimator.Play("jumpStart");
        Play("emission");
        m_onUpdate = OnUpdateJumpEmission;
        Events.Send(EventNameList.On_PauseCannon, true);
        effect_Shield_Loop?.LocalScale = Vector3.Zero;
    }

    private void UpdateNextCannonBase()
    {
        var m_NextCannonBase = CurrentCannonBase!.GetNextCannon()!;
        m_NextCannonTransform = m_NextCannonBase.m_barrel.OrNull() ?? m_NextCannonBase.Node;
    }

    private void OnUpdateJumpEmission()
    {
        var from = Node.Position.WithZ(JumpDepth);
        var to = m_NextCannonTransform.Position.WithZ(JumpDepth);
        MoveTo(Maths.MoveTowards(from, to, QGameLauncher.instance.jumpMoveSpeed * Time.Delta));
        Node.Up = to - from;
        if (!isJumped && Vector3.Distance(from, to) < JumpApproach)
        {
            isJumped = true;
            Play("jumpEnd");
            SetColliders(true);
            Zoom(CameraSizeType.NARROW);
        }
    }

    private void LandJump()
    {
        m_jumpCannonBase.OrNull()?.JumpReset();
        m_jumpCannonBase = null;
        effect_Shield_Loop?.LocalScale = Vector3.One;
        Events.Send(EventNameList.On_PauseCannon, false);
        Events.Send(EventNameList.e_BuffCancellation, BuffType.JumpCannon1);
        (isJumping, isJumpSucess) = (false, false);
        m_roleAnimator.Play("idle");
        Events.Send(EventNameList.On_RefreshRoleInCannon, IsInCannon());
    }
}
