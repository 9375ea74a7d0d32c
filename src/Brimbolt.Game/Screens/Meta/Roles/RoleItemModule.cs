/*
 * Keeps one card in step with its role through subscriptions that the caller passes in and so can
 * end. The constructor loads the card, subscribes, and then draws every part with the same methods
 * the events use. Events with a role's id reach all cards, and each compares the id with its own
 * before it announces itself. Focus, held by the toggle, and selection, held by Data.Role, are
 * separate states: a card can have the focus without being the selected role.
 */
namespace Brimbolt.Game;

/// <summary>
/// A card of the roster. When something happens to its role it announces itself, and the screen shows that role.
/// </summary>
public sealed class RoleItemModule
{
    public const int StarMarks = 5;

    /// <summary>
    /// The two groups of tweens are played apart: this one follows the toggle, the other the
    /// selected role.
    /// </summary>
    private const int FocusTweens = 0;
    private const int SelectedTweens = 1;

    private readonly Node m_gameobject;
    private readonly NodeMap dic_Obj;
    private readonly Toggle tog;

    public RoleItemModule(RoleDataElement role, Node parent, Subscriptions triggers)
    {
        myElement = role;
        m_gameobject = QLoadManager.Load<Node>(ViewModule.Folder + "UIRoleUI_ItemView")!.Instantiate(parent).Named($"Role_{Id}");
        dic_Obj = new NodeMap(m_gameobject);
        tog = m_gameobject.Require<Toggle>();
        tog.Changed.Add(OnToggleChange);
        // Refresh_RoleUnlock is heard twice, once with the id for the card's look and once as a
        // bare signal for the red mark, which pieces and reached levels can change too.
        triggers
            .On<int>(EventNameList.Refresh_RoleSelectedID, Refresh_RoleSelectedID)
            .On<int>(EventNameList.Refresh_RoleUnlock, Refresh_RoleUnlock)
            .On<int>(EventNameList.Refresh_RoleStarUp, Refresh_RoleStarUp)
            .On<int>(EventNameList.Refresh_RoleUpNormalSkill, AnnounceIfMine)
            .On(EventNameList.e_RefreshRolePiece, e_RefreshRolePiece)
            .On(EventNameList.Refresh_RoleUnlock, e_RefreshRolePiece)
            .On(EventNameList.On_Unlock_Level, e_RefreshRolePiece);

        dic_Obj.SetSprite("pic_Icon", role.roleData.icon);
        OnLanguageChange();
        DeployStar();
        DeployUnlock();
        e_RefreshRolePiece();
        // Follows DeployUnlock, which chose the star backgrounds while group_isSelect was still as
        // loaded. This call sets that node and draws them again. The selected role's card is also
        // announced here, before the constructor returns.
        Refresh_RoleSelectedID(Data.Role.RoleSelectedID);
        if (IsSelected)
        {
            tog.Value = true;
        }
    }

    public RoleDataElement myElement { get; }

    private int Id => myElement.roleData.ID;

    private bool IsSelected => Id == Data.Role.RoleSelectedID;

    /// <summary>Takes the focus, if its role is the selected one, and plays its look again when it has it already.</summary>
    public void OnOpenView()
    {
        if (IsSelected)
        {
            tog.Value = true;
            OnToggleChange();
        }
    }

    /// <summary>Drops the look of the focus.</summary>
    public void UnSelect() => Play(TweentriggerType._unSelect, FocusTweens);

    public void OnLanguageChange()
    {
        // All three labels get the name, because DeployName only switches between them and writes
        // no text.
        foreach (var look in (ReadOnlySpan<string>)["lbl_Name_unselect", "lbl_Name_selected", "lbl_Name_locked"])
        {
            dic_Obj.WriteText(look, myElement.roleData.roleName);
        }
    }

    private void Play(TweentriggerType trigger, int group) => ViewTools.PlayTweenElement(null, m_gameobject, trigger, group);

    // Only tells the screen; the card's toggle is left to the taps and to the opening of the page.
    private void AnnounceIfMine(int roleId)
    {
        if (roleId == Id)
        {
            Events.Send(EventNameList.On_SelectUIRoleItem, this);
        }
    }

    private void OnToggleChange()
    {
        // Follows the selection and not the toggle, so a card that merely has the focus does not
        // show it.
        dic_Obj.Show("ground_Max", IsSelected);
        if (tog.Value)
        {
            Events.Send(EventNameList.On_SelectUIRoleItem, this);
            Play(TweentriggerType._selected, FocusTweens);
        }
        else
        {
            UnSelect();
        }
    }

    /// <summary>
    /// Runs on every card, so the one that loses the selection is reset by the same call that marks
    /// the new one.
    /// </summary>
    private void Refresh_RoleSelectedID(int roleId)
    {
        var isMine = roleId == Id;
        dic_Obj.Show("group_isSelect", isMine);
        dic_Obj.Show("ground_Max", isMine);
        dic_Obj["group_Left"].SetParent(dic_Obj[isMine ? "Anchor_Right" : "Anchor_Left"]);
        // Puts the group exactly on its new anchor, whatever offset the change of parent left.
        dic_Obj["group_Left"].LocalPosition = Vector3.Zero;
        var anchor = dic_Obj["Anchor_Left"];
        anchor.LocalPosition = anchor.LocalPosition.WithX(
            isMine ? GameDefine.RoleUI_Item_Anchor_Left_Pos_isSelected : GameDefine.RoleUI_Item_Anchor_Left_Pos_notSelected);
        AnnounceIfMine(roleId);
        Play(isMine ? TweentriggerType._selected : TweentriggerType._unSelect, SelectedTweens);
        if (isMine)
        {
            Analytics.Send(GAEventType.UI_Tap_Role_RoleIcon, Id);
        }

        // Both read the selected role from Data.Role and not from roleId, so the new selection has
        // to be stored before the event is sent.
        DeployName();
        DeployStarsBG();
    }

    private void Refresh_RoleUnlock(int roleId)
    {
        AnnounceIfMine(roleId);
        DeployName();
        DeployUnlock();
    }

    // The wait lets the screen's star fly to its place first.
    private void Refresh_RoleStarUp(int roleId)
    {
        if (roleId == Id)
        {
            // The stars are read when the wait ends, so the card shows the count of that moment.
            Chain.AfterSeconds(GameDefine.Role_StarUpTime, () =>
            {
                DeployStar();
                AnnounceIfMine(roleId);
            });
        }
    }

    private void e_RefreshRolePiece() => dic_Obj.Show("Role_Item_RadPiont", myElement.HaveCanUnlock());

    private void DeployStar()
    {
        for (var star = 1; star <= StarMarks; star++)
        {
            // With attr_Star at 3, marks 1 to 3 are shown, and 4 and 5 are hidden.
            dic_Obj.Show($"fill_Star{star}", star <= myElement.attr_Star);
        }
    }

    /// <summary>
    /// The three conditions exclude each other and cover every case, so exactly one label is
    /// visible.
    /// </summary>
    private void DeployName()
    {
        dic_Obj.Show("lbl_Name_selected", myElement.IsUnLock && IsSelected);
        dic_Obj.Show("lbl_Name_unselect", myElement.IsUnLock && !IsSelected);
        dic_Obj.Show("lbl_Name_locked", !myElement.IsUnLock);
    }

    private void DeployUnlock()
    {
        dic_Obj.Show("Role_Item_Lock", !myElement.IsUnLock);
        DeployStarsBG();
    }

    private void DeployStarsBG()
    {
        // The first match wins, so a locked role gets its own background only while group_isSelect
        // is active. ActiveInHierarchy is also false while a parent is hidden.
        var sprite = !dic_Obj["group_isSelect"].ActiveInHierarchy ? "001"
            : !myElement.IsUnLock ? "DJXX2_03"
            : IsSelected ? "DJXX2_01"
            : "DJXX2_02";
        for (var star = 1; star <= StarMarks; star++)
        {
            dic_Obj.SetSprite($"pic_star{star}_bg", sprite);
        }
    }
}
