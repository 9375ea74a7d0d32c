/*
 * Runs the dialog that raises a normal skill by one level for stars. A tap on a skill of an
 * unlocked role stores its slot in upNormal_index and draws the dialog, and the purchase, the hint
 * and the redraw all work on that stored slot. After a skill has risen, the refresh event redraws
 * the dialog one frame later, provided it is still open.
 */
namespace Brimbolt.Game;

// The dialog in which a normal skill is raised for stars.
public sealed partial class RoleViewModule
{
    private const int UpgradeText = 1034;
    private const int NeedsStarUpText = 1035;
    private const int HighestLevelText = 1036;
    private const int TooFewStarsText = 1253;
    private const int SkillLevelText = 5639;

    private int upNormal_index;
    private int upNormal_Cost;

    private static string Green(object value) => $"[00FF41FF]{value}[-]";

    private void BindUpgrade()
    {
        // Slots count from 1. Each turn of a foreach has its own variable, so each button keeps
        // its own slot; the counter of a for loop would be shared by all the handlers.
        foreach (var slot in Enumerable.Range(1, RoleDataElement.SkillSlots))
        {
            Nodes.OnClick($"btn_NormalSkill_{slot}", () => OnClick_NormalSkill(slot));
        }

        Nodes.OnClick("btn_UpNormalSkill", OnClick_UpNormalSkill);
        Nodes.OnClick("btn_UpNormalSkill_Tips", OnClick_UpNormalSkill_Tips);
        Nodes.OnClick("btn_CloseUpNormalSkill", OnClick_CloseUpNormalSkill);
        Triggers.On(EventNameList.Refresh_RoleUpNormalSkill, () => Chain.AfterFrames(1, Refresh_RoleUpNormalSkill));
    }

    private void Refresh_RoleUpNormalSkill()
    {
        if (Nodes[UpgradeDialog].ActiveSelf)
        {
            OnClick_NormalSkill(upNormal_index);
        }
    }

    private void OnClick_NormalSkill(int slot)
    {
        if (Role.IsUnLock)
        {
            upNormal_index = slot;
            DeployUpNormalView(slot);
            Analytics.Send(GAEventType.UI_Tap_Role_NormalSkill, slot);
        }
    }

    private void DeployUpNormalView(int slot)
    {
        var (skill, level, value) = (Role.skill_n(slot), Role.attr_SkillNormal(slot), Role.attr_SkillValues(slot));
        var isHighest = level >= Role.attr_Highest(slot);
        // A next value of 0 means there is no gain to show. Otherwise the difference is rounded to
        // two places: from 1.5 to 1.75 gives a green +0.25.
        var gain = Role.GetNextSkillValue(slot) is var next and not 0 ? Green($"+{Math.Round((double)(next - value), 2)}") : "";
        upNormal_Cost = CostOfNextLevel(slot) ?? upNormal_Cost;

        Nodes.WriteText("lbl_UpNormalSkill_Name", skill.skillName);
        Nodes.Write("lbl_UpNormalSkill_Lvl", $"{Texts.Get(SkillLevelText, level)} {Green(isHighest ? "" : "+1")}");
        Nodes.Write("lbl_UpNormalSkill_Info", $"{Texts.Get(skill.skillDescribe, Green($"{value:G7}"))} {gain}");
        Nodes.Write("lbl_UpNormalSkill_Star", Role.attr_Star);
        Nodes.Write("lbl_UpNormalSkill_StarNum", upNormal_Cost);
        Nodes.SetSprite("pic_UpNormalSkill_Star", skill.icon);
        Nodes.WriteText(
            "lbl_UpNormalSkill", isHighest ? HighestLevelText : Role.NormalSkillCanUp(slot) ? UpgradeText : NeedsStarUpText);

        // Buying needs both a role that permits the next level and enough stars. Below the highest
        // level, a failed condition disables the button and brings up the tips button, whose tap
        // tells which one failed.
        var canBuy = Role.NormalSkillCanUp(slot) && ViewTools.IsenoughConsumption(CurrencyType.star, -upNormal_Cost);
        Nodes.Show("btn_UpNormalSkill", !isHighest);
        Nodes.Get<Button>("btn_UpNormalSkill").IsUsable = canBuy;
        Nodes.Show("btn_UpNormalSkill_Tips", !isHighest && !canBuy);
        ShowDialog(UpgradeDialog);
    }

    /// <summary>
    /// The needs are a list separated by semicolons and indexed by the current level: with
    /// "10;20;30", level 1 costs 20 and level 3 gives null. The cast to a nullable makes a missing
    /// entry null; without it the result would be 0 and pass for a free level.
    /// </summary>
    private int? CostOfNextLevel(int slot) =>
        Role.skill_n(slot).skillNeed.Ints(';').Cast<int?>().ElementAtOrDefault(Role.attr_SkillNormal(slot));

    private void OnClick_UpNormalSkill()
    {
        var slot = upNormal_index;
        // The consumption stands last, so no stars are asked for when the skill cannot rise or has
        // no price. The price is read anew from the role, not from the number on display.
        if (Role.NormalSkillCanUp(slot) && CostOfNextLevel(slot) is { } cost && ViewTools.DoConsumption(-cost, CurrencyType.star))
        {
            Role.UpNormalSkill(slot);
        }
    }

    private void OnClick_CloseUpNormalSkill() => ShowDialog(UpgradeDialog, false);

    private void OnClick_UpNormalSkill_Tips() =>
        ViewTools.ShowPromptText(Role.NormalSkillCanUp(upNormal_index) ? TooFewStarsText : NeedsStarUpText);
}
