/*
 * Offers the trial and records the answer: a refusal stores the flag as false, and DoVideoReward,
 * the callback handed to the video, stores it as true. The dialog listens for the video's event
 * only between OnEnable and OnDisable. Both answers end by closing the dialog.
 */
namespace Brimbolt.Game;

/// <summary>The dialog that offers the trial role. It grants nothing but a stored flag, which the run reads.</summary>
public sealed class UIRoleUnlockVideoView : RoleOfferView
{
    [Transient]
    private readonly Subscriptions whileShown = new();

    protected override Vector2 ModelPosition => default;

    /// <summary>
    /// Each read builds a new object, so the one that requests and the one that listens are joined
    /// by the same name and callback.
    /// </summary>
    private RewardedVideo Video => new("reward_RoleUnlock", DoVideoReward);

    public void OnClickLater()
    {
        ModulePrefs.SetBool(CommonDefine.Watch_Video_Try_Role, false);
        Views.Close(ViewNames.UIRoleUnlockViewVideoModule);
    }

    public void OnClickWatchAD()
    {
        Analytics.SendCampaign(GAEventType.UI_shiyongdianji);
        Video.Request();
    }

    public void DoVideoReward()
    {
        Analytics.Send(GAEventType.UI_shiyongok_cishu, role.roleData.ID);
        Analytics.SendCampaign(GAEventType.UI_shiyongok_cishu_CAMPAIGN);
        Analytics.SendFirst(GAEventType.UI_shiyongok_renshu, role.roleData.ID);
        Analytics.SendFirst(GAEventType.UI_shiyongok_renshu_CAMPAIGN, ModulePrefs.GetString(CommonDefine.Prefs_Campaign));
        // Stored before onClickNext, so that whatever this sets going already finds the flag.
        ModulePrefs.SetBool(CommonDefine.Watch_Video_Try_Role, true);
        if (Views.IsOpen(ViewNames.REPORT_VIEW))
        {
            Views.Get<ReportViewModule>().onClickNext();
        }

        Views.Close(ViewNames.UIRoleUnlockViewVideoModule);
    }

    protected override void Fill() => Report(GAEventType.UI_shiyongjiaose_cishu, GAEventType.UI_shiyongjiaose_renshu);

    protected override void OnEnable() => whileShown.On(EventNameList.OnViewVideo, Video.Hear);

    protected override void OnDisable() => whileShown.Clear();
}
