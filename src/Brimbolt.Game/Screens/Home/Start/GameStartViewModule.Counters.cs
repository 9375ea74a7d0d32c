/*
 * Writes stars, diamonds and energy as their events arrive, and runs the rewarded video for stars.
 * A tap on the video button goes through VideoSpriteClick to DoVideoReward, which passes
 * CheckViewVideo to StarVideo.Grant. The flag alreadyViewVideo spans that path and makes further
 * taps do nothing.
 */
namespace Brimbolt.Game;

// The balances along the top, and the video that adds to them.
public sealed partial class GameStartViewModule
{
    /// <summary>A star video has been asked for, and is not yet over.</summary>
    private bool alreadyViewVideo;

    private void BindCounters()
    {
        Nodes.OnTap("Diamond", DiamondOnClick);
        Nodes.OnTap("DiamondAdd", DiamondOnClick);
        Nodes.OnClick("btn_Fatigue", OnClick_Fatigue);
        Nodes.OnClick("VideoButton", VideoSpriteClick);
        Nodes.Write("AddStarLabel", $"+{StarVideo.Stars}");
        Triggers
            .On(EventNameList.OnRefreshStar, RefreshStars)
            .On(EventNameList.Refresh_diamond, RefreshDiamon)
            .On<int>(EventNameList.RefreshFatigueCoolDown, RefreshFatigueCoolDown)
            .On<int>(EventNameList.Refresh_fatiguePoint, OnRefresh_fatiguePoint);
        // The energy is written here once, because its trigger only reports later changes.
        OnRefresh_fatiguePoint(Data.Game.FatiguePoint);
    }

    private void RefreshStars() => Nodes.Write("starNum", Data.Game.StarCount);

    private void RefreshDiamon() => Nodes.Write("DiamondNum", Data.Game.GetDiamond());

    /// <summary>Leads to the store even while its tab is locked.</summary>
    private void DiamondOnClick() => m_togDic[ViewState.StoreView].Value = true;

    private static void OnClick_Fatigue() => Views.Get<WarningViewModule>().DoOpenFatigue();

    /// <summary>
    /// At 0 or below only the balance turns red; the second colour code returns the slash and the
    /// maximum to white.
    /// </summary>
    private void OnRefresh_fatiguePoint(int energy) =>
        Nodes.Write("FatigueNum", $"{(energy <= 0 ? "[ff0000]" : "[ffffff]")}{energy}[ffffff]/{GameDefine.MaxFatiguePoint}");

    private void RefreshFatigueCoolDown(int seconds) => Nodes.Write("lbl_FatigueTime", Countdowns.Energy(seconds));

    private void VideoSpriteClick()
    {
        if (!alreadyViewVideo)
        {
            new RewardedVideo("reward_SpriteClick", DoVideoReward)
            {
                // Success clears this flag in CheckViewVideo. OnFail has to clear it as well, or
                // every later tap would be ignored.
                OnShow = () => alreadyViewVideo = true,
                OnFail = () => alreadyViewVideo = false,
            }.Request();
        }
    }

    private void DoVideoReward()
    {
        Analytics.Send(GAEventType.WATCHSETTLEVIDEO);
        StarVideo.Grant(CheckViewVideo);
    }

    private void CheckViewVideo()
    {
        Nodes.Show("VideoButton", Advertising.IsRewardedAdReady());
        alreadyViewVideo = false;
    }

    private void StarPlayTween()
    {
        var bounce = Nodes.Get<ScaleTween>("star");
        // The star count is refreshed when the bounce ends, not when it starts.
        bounce.AddOnFinished(RefreshStars);
        bounce.Restart();
    }
}
