/*
 * Requests a rewarded video, and pays the stars only when the result belongs to a request made
 * here. The isVideo flag links the steps: it is raised when the video shows, checked when a result
 * arrives and lowered on payment.
 */
namespace Brimbolt.Game;

/// <summary>Offers stars for a video to a player who is short of them.</summary>
public sealed class TipsUIViewModule() : ViewModule(ViewNames.TipsUI, "UITipsUIView")
{
    /// <summary>A video of this dialog is awaited.</summary>
    private bool isVideo;

    /// <summary>
    /// Each use builds a new object, so what must last between request and result is kept in
    /// isVideo.
    /// </summary>
    private RewardedVideo Video => new("reward_TipsStarCount", Grant) { OnShow = () => isVideo = true };

    public override void ViewOpen()
    {
        Nodes.Write("NumLabel", StarVideo.Stars);
        // Clearing first keeps a repeated opening from subscribing twice.
        Triggers.Clear();
        Triggers.On(EventNameList.OnViewVideo, OnVideoBack);
    }

    public override void ViewClose() => Triggers.Clear();

    protected override void Bind()
    {
        Nodes.OnTap("ViewVideo", OnClickVideoBtn);
        Nodes.OnTap("CloseButton", Close);
    }

    private void OnClickVideoBtn()
    {
        if (Video.Request())
        {
            Analytics.Send(GAEventType.theme_ViewVideo);
            Analytics.Send(GAEventType.Theme_videogold);
        }
    }

    private void OnVideoBack(object? value)
    {
        // Other screens listen to the same event, so a result not awaited here is ignored.
        if (isVideo)
        {
            Video.Hear(value);
        }
    }

    private void Grant()
    {
        if (!isVideo)
        {
            return;
        }

        // Lowered before paying, so a second call for the same video returns early.
        isVideo = false;
        Analytics.Send(GAEventType.theme_ViewVideo_Succs);
        Analytics.SendCampaign(GAEventType.theme_ViewVideo_Succs_CAMPAIGN);
        Analytics.Send(GAEventType.Theme_videogold_complete);
        Analytics.SendCampaign(GAEventType.Theme_videogold_complete_CAMPAIGN);
        // The stars are credited at once; the dialog closes a second later, just before the star
        // counter is told.
        StarVideo.Grant(Close);
    }
}
