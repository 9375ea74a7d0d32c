namespace Brimbolt.Game;

/// <summary>The showcase: before an endless run, the selected role waits in the first launcher.</summary>
public sealed class SelectRoleBehaviourScript : Component
{
    private const string LauncherPath = "Prefabs/GamePre/GameCannon/BoomStatic";
    private const string RoleFolder = "Prefabs/GamePre/GameRole/";

    /// <summary>Where a seated role sits, so that nothing jumps when the run begins.</summary>
    private const float SeatHeight = 0.7f;

    /// <summary>The holder of role k is entry k - 1.</summary>
    public readonly List<Node> cannonList = [];
    public readonly List<RoleScript> roleList = [];

    public int m_selectId { get; private set; }

    public void CreateRoles()
    {
        m_selectId = Data.Game.LastPlayRoleId;
        RoleBorn();
        changeAllRoleSelect();
    }

    public void MatchPosition() => Announce(Data.Game.LastPlayRoleId);

    public void MatchNextUnlockedPosition() => Announce(Data.Game.FirstCanUnlockId());

    public void changeAllRoleSelect()
    {
        ShowUnlocked(m_selectId);
        RoleOf(m_selectId)?.SelectedRole();
    }

    /// <summary>Announces the selected role, without changing which one is shown.</summary>
    public void MatchSelectedPosition()
    {
        Node.Position = Node.Position.WithX(0);
        RoleOf(m_selectId)?.SelectedRole();
    }

    public void Refresh_RoleSelectedID(object? mValue) => SelectAndUnlcokRole((int)mValue!);

    public void SelectAndUnlcokRole(int mID)
    {
        m_selectId = mID;
        MatchSelectedPosition();
        UpdateUnLock(mID);
    }

    /// <summary>Shows a role, with its lock taken afresh when it has one. The others keep theirs.</summary>
    public void UpdateUnLock(int id)
    {
        ShowUnlocked(id);
        if (RoleOf(id) is { } role && role.GetRoleLockType() is not (RoleLockType.Role_Unlocked or RoleLockType.Null))
        {
            role.ChangeRoleState();
        }
    }

    public void OpenGiftRefreshRoleState() => roleList.ForEach(role => role.ChangeRoleState());

    /// <summary>Makes way for the run's own role. Only the selected role's holder stays.</summary>
    public void Clear()
    {
        roleList.ForEach(role => role.Node.Destroy());
        roleList.Clear();
        cannonList.FindAll(holder => holder.Name != HolderName(m_selectId)).ForEach(holder => holder.Destroy());
    }

    public void CreateNextDayUnlockRole()
    {
        RemoveAll();
        CreateRoles();
        MatchSelectedPosition();
    }

    protected override void OnCreate()
    {
        CreateRoles();
        MatchPosition();
        Events.On(EventNameList.Refresh_RoleSelectedID, Refresh_RoleSelectedID);
    }

    protected override void OnStart() => CallAfter(0, TakePlace);

    // The launcher goes back to the pool with its piece, and must take nothing of the showcase along.
    protected override void OnDestroy()
    {
        Events.Off(EventNameList.Refresh_RoleSelectedID, Refresh_RoleSelectedID);
        RemoveAll();
    }

    private static string HolderName(int id) => $"Cannon{id}";

    /// <summary>A copy that is only for show: it touches nothing, and nothing touches it.</summary>
    private static Node Exhibit(string path, Node holder)
    {
        var copy = QLoadManager.Load<Node>(path)!.Instantiate(holder);
        copy.GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.Enabled = false);
        return copy;
    }

    private void TakePlace() => Node.LocalPosition = MapPieces.FirstCannonPosition;

    private RoleScript? RoleOf(int id) => roleList.Find(role => role.m_id == id);

    private void Announce(int id)
    {
        if (id != 0)
        {
            m_selectId = id;
            MatchSelectedPosition();
        }
    }

    private void ShowUnlocked(int id)
    {
        roleList.ForEach(role => role.Node.SetActive(role.m_id == id));
        RoleOf(id)?.ChangeRoleType(RoleLockType.Role_Unlocked);
    }

    private void RoleBorn()
    {
        foreach (var gift in Q_gift_Sheet1.All)
        {
            var holder = Node.Spawn(HolderName(gift.ID), Node);
            cannonList.Add(holder);
            var launcher = Exhibit(LauncherPath, holder).Require<BoomStatic>();
            launcher.m_angle = 0;
            launcher.m_barrel?.SetActive(false);
            CreateRole(gift, holder);
        }
    }

    private void CreateRole(Q_gift_Sheet1 gift, Node holder)
    {
        var model = Exhibit(RoleFolder + gift.RoleModelName, holder).At(0, SeatHeight);
        model.GetInChildren<Trail>(includeInactive: true)?.Enabled = false;
        var role = model.Add<RoleScript>();
        role.setDataId(gift.ID);
        role.ChangeRoleType(gift.ID == GameDataModule.RoleReadyToUnlockID ? RoleLockType.Role_ShowLock : role.LockByProfile);
        roleList.Add(role);
    }

    private void RemoveAll()
    {
        cannonList.ForEach(holder => holder.Destroy());
        cannonList.Clear();
        roleList.Clear();
    }
}
