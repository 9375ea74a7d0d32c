namespace Brimbolt.Game;

/// <summary>The request that every rewarded-video button makes.</summary>
/// <param name="OnReward">Grants what the video was for.</param>
public sealed record RewardedVideo(string Placement, Action OnReward)
{
    private const int NotReadyText = 1002;
    private const int FailedText = 1281;

    /// <summary>Stop with a prompt when the network is out of reach.</summary>
    public bool NeedsNetwork { get; init; }

    public bool PromptsWhenNotReady { get; init; } = true;

    public bool PromptsOnFail { get; init; } = true;

    /// <summary>The place named in the conversion reports, for the placements that send them.</summary>
    public string? Conversion { get; init; }

    /// <summary>Whether a reward sends the success report at once; a screen whose reward can pay nothing sends its own.</summary>
    public bool ReportsSuccess { get; init; } = true;

    /// <summary>Runs when the video is certain to be asked for, just before it is.</summary>
    public Action? OnShow { get; init; }

    public Action? OnFail { get; init; }

    /// <summary>A result that comes when this no longer holds is not heard at all: no reward, prompt or report.</summary>
    public Func<bool>? HeardWhile { get; init; }

    /// <summary>Says whether the video was asked for; only then does one of the handlers follow.</summary>
    public bool Request()
    {
        if (NeedsNetwork && ViewTools.ShowConnectTips())
        {
            return false;
        }

        if (!Advertising.IsRewardedAdReady(Placement))
        {
            Prompt(PromptsWhenNotReady, NotReadyText);
            return false;
        }

        OnShow?.Invoke();
        Advertising.ShowRewardedAd(Placement, Handle);
        Report("FB_rewardVideo_show");
        return true;
    }

    public void Handle(VideoCallBack result)
    {
        if (HeardWhile?.Invoke() == false)
        {
            return;
        }

        if (result == VideoCallBack.Reward)
        {
            OnReward();
            if (ReportsSuccess)
            {
                Report("FB_rewardVideo_success");
            }
        }
        else if (result == VideoCallBack.Fail)
        {
            Prompt(PromptsOnFail, FailedText);
            OnFail?.Invoke();
        }
    }

    /// <summary>As <see cref="Handle"/>, for a result that comes as an event's payload.</summary>
    public void Hear(object? payload)
    {
        if (payload is VideoCallBack result)
        {
            Handle(result);
        }
    }

    private static void Prompt(bool wanted, int textId)
    {
        if (wanted)
        {
            ViewTools.ShowPromptText(textId);
        }
    }

    private void Report(string key)
    {
        if (Conversion is not null)
        {
            XAndro.instance.runJavaFBReport(key, Conversion);
        }
    }
}
