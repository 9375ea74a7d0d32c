/*
 * Shows and closes the dialogs for the special skill, a newly gained skill and the pieces of a
 * role, filled from the role in focus at that moment. BindDialogs hooks up the buttons once, from
 * Bind. Opening and closing both go through ShowDialog, so that the pager around the page is set
 * again after each change. ShowNewSkill is called when a star-up brings the special skill a star,
 * and ShowPieces when a role that is unlocked by pieces cannot be unlocked yet.
 */
namespace Brimbolt.Game;

// The small dialogs about the special skill and about pieces.
public sealed partial class RoleViewModule
{
    private const string SpecialDialog = "Group_Special";
    private const string NewSkillDialog = "Group_NewSkill";
    private const string UpgradeDialog = "Group_UpNormalSkill";
    private const string PiecesDialog = "Group_Chip";
    private const int PiecesTitleText = 1246;
    private const int PiecesHintText = 1247;

    /// <summary>
    /// Reads the nodes themselves, so there is no flag to keep in step. A further dialog that must
    /// hold the pager has to be added here.
    /// </summary>
    public bool CantDrag() =>
        Nodes[SpecialDialog].ActiveSelf || Nodes[NewSkillDialog].ActiveSelf || Nodes[UpgradeDialog].ActiveSelf;

    private void BindDialogs()
    {
        Nodes.OnClick("attr_SpecialSkill", OnClick_SpecialSkill);
        Nodes.OnClick("btn_TurnChip", OnClick_TurnChip);
        Nodes.OnClick("btn_CloseSpecialSkill", OnClick_CloseSpSkill);
        Nodes.OnClick("btn_CloseNewSkill", OnClick_CloseNewSkill);
        Nodes.OnClick(NewSkillDialog, OnClick_CloseNewSkill);
        Nodes.OnClick("btn_CloseChip", OnClick_CloseChip);
    }

    /// <summary>The pager stands still while a skill's dialog is open; the dialog of pieces lets it turn.</summary>
    private void ShowDialog(string dialog, bool shown = true)
    {
        // The node changes first, because CantDrag reads the state that results. Closing one skill
        // dialog while another is open therefore leaves the pager still. Without a scroll view
        // above the root, the second step does nothing.
        Nodes.Show(dialog, shown);
        Root.GetInParents<ScrollView>()?.Enabled = !CantDrag();
    }

    private void OnClick_CloseSpSkill() => ShowDialog(SpecialDialog, false);

    private void OnClick_CloseNewSkill() => ShowDialog(NewSkillDialog, false);

    private void OnClick_CloseChip() => ShowDialog(PiecesDialog, false);

    private void OnClick_SpecialSkill()
    {
        if (Role.skill_Special is not { } skill)
        {
            return;
        }

        Nodes.SetSprite("pic_Specia_Icon", skill.icon);
        Nodes.WriteText("lbl_Specia_Name", skill.skillName);
        Nodes.WriteText("lbl_Specia_Info", skill.skillDescribe);
        Nodes.Show("lbl_Special_UnlockInfomation", !Role.IsunLock_skillSpecial);
        // Marks count from 1: with an unlock star of 3, marks 1 to 3 show and later ones are
        // hidden. The grid is laid out afterwards, once it is settled which marks are visible.
        for (var star = 1; star <= RoleItemModule.StarMarks; star++)
        {
            Nodes.Show($"lbl_Specia_UnlockInfo_Star_{star}", star <= Role.roleData.unLock_skillSpecial_Star);
        }

        Nodes.Get<Grid>("lbl_Specia_UnlockInfo_Star").Reposition();
        ShowDialog(SpecialDialog);
        Analytics.Send(GAEventType.UI_Tap_Role_SpecalSkill, skill.ID);
    }

    private void ShowNewSkill()
    {
        if (Role.skill_Special is { } skill)
        {
            Nodes.SetSprite("pic_skillIcon", skill.icon);
            Nodes.WriteText("lbl_NewSkillName", skill.skillName);
            Nodes.WriteText("lbl_NewSkillInfo", skill.skillDescribe);
            ShowDialog(NewSkillDialog);
        }
    }

    private void ShowPieces()
    {
        Nodes.WriteText("lbl_Chip_Name", PiecesTitleText);
        Nodes.WriteText("lbl_Chip_Info", PiecesHintText);
        Nodes.Write("lbl_Chip_Num", PieceCount());
        Nodes.SetSprite("pic_Chip_Icon", Data.Role.GetPieceIconAsRoleID(Role.roleData.ID));
        Nodes.Get<Button>("btn_TurnChip").IsUsable = Data.Turntable.IsAlreadyShowTurnTable();
        ShowDialog(PiecesDialog);
    }

    private void OnClick_TurnChip()
    {
        // Asked again at the tap, since ShowPieces set the button's state when the dialog opened.
        if (!Data.Turntable.IsAlreadyShowTurnTable())
        {
            Log.Info("The prize wheel has not been offered yet");
            return;
        }

        OnClick_CloseChip();
        Views.Open(ViewNames.m_TurntableViewModule);
    }
}
