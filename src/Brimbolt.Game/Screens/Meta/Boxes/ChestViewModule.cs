namespace Brimbolt.Game;

/// <summary>
/// A chest that drops in during a run and offers its gift for a video, and after that a second one. Leaving it ends the
/// run. Nothing in the game opens it.
/// </summary>
public sealed class ChestViewModule() : ViewModule(ViewNames.Chest, "UIChestUIView")
{
    /// <summary>Stored once a gift has been claimed. Until then a chest must be looked into before it can be left.</summary>
    private const string ClaimedKey = "FirstChest";

    private const float OpeningSeconds = 0.5f;
    private const float SecondsBetweenChests = 1;
    private const float SkinScale = 200;

    private readonly Subscriptions whileOpen = new();
    private Q_Chest_Reward? data_reward;
    private Node? role;
    private int videoTimes;

    private bool IsFirstChest => videoTimes == 0;

    private (AwardType Type, int Value) Gift => IsFirstChest
        ? ((AwardType)data_reward!.rewardType, data_reward.rewardValue)
        : ((AwardType)data_reward!.rewardType2, data_reward.rewardValue2);

    private RewardedVideo Video => new("reward_Chest", DoVideoReward);

    /// <summary>The opener calls this before it opens the screen.</summary>
    public void DeployReward(Q_Chest_Reward mReward) => data_reward = mReward;

    public override void ViewOpen()
    {
        if (data_reward is null)
        {
            Close();
            return;
        }

        videoTimes = 0;
        whileOpen.Clear();
        whileOpen.On(EventNameList.OnViewVideo, Video.Hear);
        CheckViewVideo();
    }

    public override void ViewClose() => whileOpen.Clear();

    protected override void Bind()
    {
        Nodes.OnClick("btn_Yes", OnClickReward_Yes);
        Nodes.OnClick("btn_No", OnClickReward_No);
        Nodes.OnClick("btn_Close", OnClickClose);
        Nodes.OnClick("btn_ChestFirst", OnClick_RewarGold);
        Nodes.OnClick("btn_ChestSecond", OnClick_RewarGold);
    }

    private static void Report(string onceAVersion, string everyTime, string? value = null)
    {
        Analytics.SendFirst(onceAVersion, value);
        Analytics.Send(everyTime, value);
    }

    /// <summary>A skin joins the start screen's showcase, as one from the prize wheel does.</summary>
    private static void Grant(AwardType type, int value) => ViewTools.DoAward(type, value);

    /// <summary>Drops a chest in.</summary>
    private void CheckViewVideo()
    {
        Advertising.IsRewardedAdReady();
        HideOffer();
        Nodes.Show("btn_Close", ModulePrefs.GetBool(ClaimedKey));
        Nodes.Show("Group_First", IsFirstChest);
        Nodes.Show("Group_Second", !IsFirstChest);
        foreach (var tween in Nodes["Group_Chest"].GetAll<Tween>())
        {
            tween.Enabled = false;
            tween.ResetToBeginning();
        }

        Nodes.Get<Animator>("Group_Chest").Restart("Drop");
        Sounds.Play("chest_sound");
    }

    private void HideOffer() => Nodes.Hide("Group_Btn", "Group_RoleView", "Group_Role", "Group_Item");

    /// <summary>A tap on the chest. It hides the chest's button, so there is no second before the next drop.</summary>
    private void OnClick_RewarGold()
    {
        Nodes.Hide("btn_Close", "Group_First", "Group_Second");
        Report(
            IsFirstChest ? GAEventType.libaoshoucidianji : GAEventType.libaoshoucidianji2,
            IsFirstChest ? GAEventType.libaozaicidianji : GAEventType.libaozaicidianji2);
        Chain.Run(OpenChest());
    }

    private IEnumerator<Wait> OpenChest()
    {
        Nodes.Show("Effect_Chest");
        Nodes.Get<Animator>("Group_Chest").Restart("Open");
        yield return Wait.Seconds(OpeningSeconds);
        Nodes["Group_Chest"].RestartTweens();
        ShowGift(Gift.Type, Gift.Value);
        yield return Wait.Seconds(OpeningSeconds);
        Nodes.Show("Group_Btn");
        Nodes.Hide("Effect_Chest");
    }

    private void ShowGift(AwardType type, int value)
    {
        if (type == AwardType.Skin)
        {
            role = ViewTools.StandSkin(role, value, Nodes["group_Target"], SkinScale);
            Nodes.Show("Group_RoleView");
        }
        else
        {
            Nodes.SetSprite("pic_Award", ViewTools.AwardIcon(type));
            Nodes.Write("lbl_Award", $"X {value}");
        }

        var group = Nodes[type == AwardType.Skin ? "Group_Role" : "Group_Item"];
        group.SetActive(true);
        ExtendTools.TweenScalePlay(group, true, null, true);
    }

    /// <summary>The offer stays up until a video has paid, so that a failed one can be tried again or declined.</summary>
    private void OnClickReward_Yes()
    {
        Report(GAEventType.libaoshoucilingqu, GAEventType.libaozaicilingqu);
        Video.Request();
    }

    /// <summary>The gift is given at once; that a gift was claimed is kept a second later, as the next chest drops.</summary>
    private void DoVideoReward()
    {
        var isFirst = IsFirstChest;
        Grant(Gift.Type, Gift.Value);
        HideOffer();
        Chain.AfterSeconds(SecondsBetweenChests, () =>
        {
            ModulePrefs.SetBool(ClaimedKey, true);
            if (isFirst)
            {
                CheckViewVideo();
            }
        });
        if (isFirst)
        {
            Report(GAEventType.libaoshoucichenggong, GAEventType.libaozaicichenggong);
            var campaign = ModulePrefs.GetString(CommonDefine.Prefs_Campaign);
            Report(GAEventType.libaoshoucichenggong_CAMPAIGN, GAEventType.libaozaicichenggong_CAMPAIGN, campaign);
        }
        else
        {
            Report(GAEventType.libaoshoucichenggong2, GAEventType.libaozaicichenggong2);
            OnClickClose();
        }

        videoTimes++;
    }

    private void OnClickReward_No()
    {
        Report(GAEventType.libaoshoucifangqi, GAEventType.libaozaicifangqi);
        OnClickClose();
    }

    private void OnClickClose()
    {
        Close();
        Run.Controller.DoOver();
    }
}
