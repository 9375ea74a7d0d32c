/*
 * Writes its texts and subscribes to the video's event at each opening, and drops that
 * subscription on closing. The countdown arrives from elsewhere as a number of seconds, through a
 * handler set up in Bind. DoVideoReward, the video's callback, closes the dialog and hands over to
 * the reward pop-up.
 */
namespace Brimbolt.Game;

/// <summary>Offers a role for one bonus, while a countdown runs.</summary>
public sealed class RoleGiftViewModule() : ViewModule(ViewNames.RoleGiftViewModule, "UIRolegiftUIView")
{
    public const int GiftRole = 8;

    private const int LaterText = 1244;
    private const int ClaimText = 31;
    private const int SkillTitleText = 40;
    private const int SkillText = 42;

    private readonly Subscriptions whileOpen = new();

    private RewardedVideo Video => new("reward_RoleGift", DoVideoReward);

    public override void ViewOpen()
    {
        Nodes.WriteText("lbl_Rolegift_Later", LaterText);
        Nodes.WriteText("lbl_Rolegift_AD", ClaimText);
        Nodes.WriteText("Rolegift_Item_Title", SkillTitleText);
        Nodes.WriteText("Rolegift_Item_Des", SkillText);
        // Keeps a second opening without a close from adding a second listener, which could grant
        // the role twice.
        whileOpen.Clear();
        whileOpen.On(EventNameList.OnViewVideo, Video.Hear);
    }

    public override void ViewClose() => whileOpen.Clear();

    protected override void Bind()
    {
        Nodes.OnClick("btn_Rolegift_Later", Close);
        Nodes.OnClick("btn_Rolegift_AD", () => Video.Request());
        // Fills the label at once, as the first timer event may come later.
        On_RoleGiftTimer(HomepageGiftDataModule.GetRoleGiftTime());
        Triggers.On<int>(EventNameList.On_RoleGiftTime, On_RoleGiftTimer);
    }

    private void On_RoleGiftTimer(int seconds) => Nodes.Write("Rolegift_CountDown_Time", TimeSpan.FromSeconds(seconds));

    private void DoVideoReward()
    {
        Close();
        TurntableTipsViewModule.GrantRole(GiftRole);
        Analytics.Send(GAEventType.UI_Tap_Role_Battle);
        Analytics.Send(GAEventType.video_GetRole);
        Analytics.SendCampaign(GAEventType.video_GetRole_CAMPAIGN);
    }
}
