/*
 * Redraws the details from Role whenever DeployItemInfo is called, one helper for each block, and
 * then swaps the model. The helpers set nodes to hidden as well as shown, so nothing of the
 * previous role remains. Between calls this code keeps only the current model and the last refresh
 * tween.
 */
namespace Brimbolt.Game;

// What the page shows of the role in focus.
public sealed partial class RoleViewModule
{
    public const int Pips = 10;

    private const string PieceIcon = "btn_NormalSkill_4 (1)";
    private const int InBattleTweens = 1;
    private const float ModelScale = 310;
    private const float ModelExitTime = 1;

    private LevelRoleModule? roleObj;
    private TweenElement? te_RefreshDetails;

    public void DeployItemInfo()
    {
        // The reward pop-up calls this too, so it can run while no card has the focus.
        if (currItem is null)
        {
            return;
        }

        foreach (var card in listRole.Where(card => card != currItem))
        {
            card.UnSelect();
        }

        Nodes.WriteText("lbl_role_name", Role.roleData.roleName);
        ShowStars();
        ShowButtons();
        ShowPrice();
        ShowSpecialSlot();
        for (var slot = 1; slot <= RoleDataElement.SkillSlots; slot++)
        {
            ShowSkill(slot);
        }

        SwapModel();
        te_RefreshDetails =
            ViewTools.PlayTweenElement_Once(te_RefreshDetails, Nodes["Group_details"], TweentriggerType._onRefresh);
    }

    private void ShowStars()
    {
        // The cast keeps the fraction: 3 of 5 stars fill 0.6, where whole-number division would
        // give 0.
        Nodes.Get<Image>("fill_Star").FillAmount = (float)Role.attr_Star / Role.roleData.starMax;
        for (var star = 1; star <= RoleItemModule.StarMarks; star++)
        {
            Nodes.Show($"fill_Star{star}", star <= Role.attr_Star);
        }
    }

    private void ShowButtons()
    {
        var isSelected = Role.roleData.ID == Data.Role.RoleSelectedID;
        Nodes.Show("Group_Unlocked", Role.IsUnLock);
        Nodes.Show("Group_Unlock", !Role.IsUnLock);
        Nodes.Show("pic_roleLock", !Role.IsUnLock);
        Nodes.Show("btn_Fight", !isSelected);
        Nodes.Show("btn_Fighted", isSelected);
        Nodes.Show("btn_LevelUpMax", Role.IsMaxStar);
        Nodes.Show("btn_LevelUp", !Role.IsMaxStar);
        Nodes.Get<Button>("btn_LevelUp").IsUsable = Role.canLevelUp;
        Nodes.Show("lbl_LevelUp_On", Role.canLevelUp);
        Nodes.Show("lbl_LevelUp_Off", !Role.canLevelUp);
        var mark = isSelected ? TweentriggerType._selected : TweentriggerType._unSelect;
        ViewTools.PlayTweenElement(null, Nodes["pic_roleBattle"], mark, InBattleTweens);
    }

    private void ShowPrice()
    {
        // Only a level role that is still locked shows a price in stars. The others show their
        // pieces.
        var costsStars = Role.IsLevelRole && !Role.IsUnLock;
        Nodes.Show("fill_Piece", !costsStars);
        Nodes.Show("starGroup", costsStars);
        Nodes.Get<Label>("lbl_Unlock").Enabled = !costsStars;
        Nodes.Write("lblStartNumber", $"X {Role.roleData.needStar}");
        Nodes.Write("lbl_Piece", PieceCount());
        // Max avoids a division by zero when the next step needs no pieces. With 15 of 60 pieces
        // the bar stands at 0.25.
        Nodes.Get<Slider>("fill_Piece").Value = (float)Role.PieceNum / Math.Max(1, Role.levelUpData.pieceNum);
        Nodes.SetSprite(PieceIcon, Data.Role.GetPieceIconAsRoleID(Role.roleData.ID));
        Nodes.Show("lbl_UnlockLevel", costsStars);
        Nodes.Write("lbl_UnlockLevel", Role.canUnlock ? Texts.Get(ReadyText) : LevelToReach());
    }

    private string PieceCount() => $"{Role.PieceNum}/{Role.levelUpData.pieceNum}";

    /// <summary>
    /// A role may have no special skill. The name and icon are then emptied, and exactly one of the
    /// three backgrounds shows: no skill, locked or unlocked.
    /// </summary>
    private void ShowSpecialSlot()
    {
        var skill = Role.skill_Special;
        Nodes.Write("lbl_SkillS_Info", skill is null ? "" : Texts.Get(skill.skillName));
        Nodes.SetSprite("pic_Icon_SpecialSkill", skill?.icon ?? "");
        Nodes.Show("pic_Icon_SpecialSkill", skill is not null);
        Nodes.Show("attr_SpecialSkill_BG_Null", skill is null);
        Nodes.Show("attr_SpecialSkill_BG_Unlock", skill is not null && !Role.IsunLock_skillSpecial);
        Nodes.Show("attr_SpecialSkill_BG_Unlocked", skill is not null && Role.IsunLock_skillSpecial);
    }

    private void ShowSkill(int slot)
    {
        // The highest level is a float so that both divisions below keep their fraction. With
        // level 3, cap 5 and highest 10, the fills are 0.3 and 0.5. Pips 1 to 5 are then visible,
        // and the first three get jindutiao_02.
        var (level, cap, highest) = (Role.attr_SkillNormal(slot), Role.attr_CurrHighest(slot), (float)Role.attr_Highest(slot));
        Nodes.SetSprite($"pic_NormalIcon_{slot}", Role.skill_n(slot).icon);
        Nodes.WriteText($"lbl_NormalName_{slot}", Role.skill_n(slot).skillName);
        Nodes.Get<Image>($"fill_NormalSkill_{slot}").FillAmount = level / highest;
        Nodes.Get<Image>($"btn_NormalSkill_{slot}").FillAmount = cap / highest;
        // This node does two jobs: its fill shows the current cap, and its visibility tells that
        // the skill can be raised.
        Nodes.Show($"btn_NormalSkill_{slot}", Role.IsUnLock && Role.NormalSkillCanUp(slot));
        for (var pip = 1; pip <= Pips; pip++)
        {
            Nodes.Show($"pic_Normal_{slot}_skill_{pip}", pip <= cap);
            Nodes.SetSprite($"pic_Normal_{slot}_skill_{pip}", pip <= level ? "jindutiao_02" : "jindutiao_01");
        }
    }

    private void SwapModel()
    {
        if (roleObj.Exists())
        {
            ViewTools.PlayTweenElement(null, roleObj.Node, TweentriggerType._unSelect);
            // The delay leaves the old model time to play its exit while the new one already
            // enters.
            roleObj.Node.Destroy(ModelExitTime);
        }

        Nodes.SetSprite("Role_Icon", Role.roleData.icon);
        roleObj = LevelRoleModule.Place(Role, Nodes["Role_Icon"], new(0, 30), ModelScale);
        // The flat icon stands in when no model could be placed. Only the image is switched off,
        // because hiding the node would hide the model placed on it.
        Nodes.Get<Image>("Role_Icon").Enabled = roleObj is null;
        if (roleObj is not null)
        {
            roleObj.HideUI();
            ViewTools.PlayTweenElement(null, roleObj.Node, TweentriggerType._selected);
        }
    }
}
