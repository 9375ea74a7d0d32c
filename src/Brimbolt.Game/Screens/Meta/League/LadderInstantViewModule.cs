/*
 * Plays an instant promotion as one timed routine over a strip of cards, one for each tier in
 * dicLadderResult. Bind builds the cards, and ViewOpen starts Timeline, which fills them while
 * sliding is off, moves the mark from the old card to the new one, lights the new card and ends in
 * ShowReward. From there the receive button leads, through the chest's box view if there is a
 * chest, to On_CloseBoxView, which brings up the close button. Closing tells the game controller
 * first. ViewClose stops the routine and gives back the mark, so it is fit for any point of the
 * timeline.
 */
namespace Brimbolt.Game;

/// <summary>An instant promotion: a mark slides along the strip of tiers to the new one, and its reward follows.</summary>
public sealed class LadderInstantViewModule()
    : ViewModule(ViewNames.LadderInstantViewModule, "UILadder_InstantPromotionUIView")
{
    private const string CloseButton = "btn_Ladder_IP_BtnClose";
    private const string RewardGroup = "Group_LadderReward";
    /// <summary>
    /// A spring this strong makes the first centring look like a jump; ShowReward puts Gently in
    /// its place once the sequence is over.
    /// </summary>
    private const float AtOnce = 999999;
    private const float Gently = 8;
    private const float SlideReportGap = 2;

    // Seconds from the layout of the strip.
    private const float MoveAt = 1;
    private const float GlowAt = 1.7f;
    private const float ArriveAt = 2.3f;
    private const float RewardAt = 3;

    /// <summary>
    /// The cards by tier ID. Timeline indexes it with the old and the new tier's IDs, so both must
    /// be keys of dicLadderResult when Bind runs.
    /// </summary>
    private readonly Dictionary<int, LadderInstantItem> dicInstantItem = [];

    private Camera_RenderTex? chestCamera;
    private Routine? timeline;
    private Node? myEffect;
    private float pTime;

    private static Q_Ladder_Ladder NewTier => Data.Ladder.LadderElement.LadderData;

    /// <summary>
    /// The tier one ID below the new one: 5 gives 4. The floor of 1 makes tier 1 its own
    /// predecessor, and the mark then starts and ends on the same card.
    /// </summary>
    private static Q_Ladder_Ladder OldTier => Data.Ladder.GetLadderDataAsID(Math.Max(1, NewTier.ID - 1))!;

    private static Q_Ladder_Reward? Reward => QModuleManager.GetGameController?.ladderUpReward;

    private CenterOnChild UICenter_Main => Nodes.Get<CenterOnChild>("UIGrid_Main");

    public override void ViewOpen()
    {
        // A timeline still running from an earlier opening would move the same cards and mark as
        // the new one.
        timeline?.Stop();
        timeline = Chain.Run(Timeline());
    }

    public override void ViewClose()
    {
        timeline?.Stop();
        RemoveMark();
        Triggers.Clear();
    }

    protected override void Bind()
    {
        Nodes.OnClick("Ladder_IP_BtnOK", OnClick_Receive);
        Nodes.OnClick(CloseButton, OnClick_Ladder_IP_BtnClose);
        foreach (var tier in Data.Ladder.dicLadderResult.Keys)
        {
            dicInstantItem[tier] = new(Pools.Effect.DoSpawn(CommonDefine.field_UIItem_Ladder_Instan, Nodes["UIGrid_Main"])!);
        }

        Nodes.Get<Grid>("UIGrid_Main").Reposition();
    }

    private IEnumerator<Wait> Timeline()
    {
        var (before, next) = (dicInstantItem[OldTier.ID], dicInstantItem[NewTier.ID]);
        var panelScoll = Nodes.Get<Panel>("UIScrollView_Main");
        (panelScoll.Alpha, UICenter_Main.SpringStrength, UICenter_Main.onCenter) = (0, AtOnce, null);
        Nodes.Hide(RewardGroup, CloseButton);
        LetSlide(false);
        yield return Wait.Frames(3);

        panelScoll.Alpha = 1;
        foreach (var (tier, result) in Data.Ladder.dicLadderResult)
        {
            dicInstantItem[tier].Show(result);
        }

        // Without the event, this centring is not taken for a slide by the player; onCenter is
        // also null until SlideMark sets it.
        UICenter_Main.CenterOn(next.transform, isEvent: false);
        myEffect = Pools.Effect.DoSpawn(CommonDefine.field_UIEffect_LadderMark, before.transform)!;
        yield return Wait.Seconds(MoveAt);

        SlideMark(myEffect, next.transform);
        // The constants are points in time, so each wait is a difference: 1.7 - 1 = 0.7 seconds
        // here, then 0.6 and 0.7, which puts the reward at 3.
        yield return Wait.Seconds(GlowAt - MoveAt);
        next.Glow();
        yield return Wait.Seconds(ArriveAt - GlowAt);
        next.Arrive(NewTier);
        yield return Wait.Seconds(RewardAt - ArriveAt);
        ShowReward();
    }

    private void SlideMark(Node mark, Node row)
    {
        // The parent changes first, so that the LocalPosition read below is measured from the new
        // row; the slide then ends at that row's origin.
        mark.SetParent(row);
        var slide = mark.Require<PositionTween>();
        (slide.From, slide.To) = (mark.LocalPosition, Vector3.Zero);
        slide.Restart();
        Sounds.Play("JieShu1");
        UICenter_Main.onCenter = ViewOnCenter;
        LetSlide(true);
    }

    private void ShowReward()
    {
        UICenter_Main.SpringStrength = Gently;
        RemoveMark();
        Nodes.Show(RewardGroup);
        Sounds.Play("zhisheng_sound");
        Triggers.On(EventNameList.On_CloseBoxView, On_CloseBoxView);
        ShowBadge("", OldTier);
        ShowBadge("_up", NewTier);
        Nodes.Write("Ladder_IP_Reward_Star_Num", $"×{Reward?.gold ?? 0}");
        Nodes.Write("Ladder_IP_Reward_Diamond_Num", $"×{Reward?.diamond ?? 0}");
        var picture = Nodes["Ladder_IP_Reward_Chest_Icon"];
        // No reward and a chest of 0 are treated alike: the picture is hidden and no camera is
        // loaded.
        picture.SetActive(Reward is { chest: not 0 });
        if (Reward is { chest: not 0 and var chest })
        {
            // The camera is kept between calls and loaded again only when there is none or it no
            // longer exists.
            chestCamera = chestCamera.OrNull() ?? Camera_RenderTex.LoadRenderTex(picture);
            ViewTools.ShowBox(picture.Require<TextureView>(), chest, chestCamera);
            ViewTools.SaveBoxData(chest);
        }

        // Shown here, so the league screen must not offer it again.
        Data.Ladder.SetShowRewardID(LadderDataModule.NoReward);
        Data.Ladder.SetShowRewardType(LadderDataModule.NoReward);
        Data.Ladder.SetIsMainRedPoint(false);
    }

    private void ShowBadge(string suffix, Q_Ladder_Ladder tier)
    {
        Nodes.SetSprite("Ladder_IP_Icon_Img_1" + suffix, tier.icon);
        Nodes.Write("Ladder_IP_Icon_Img_2" + suffix, tier.icon_lv);
    }

    private void LetSlide(bool allowed)
    {
        foreach (var item in dicInstantItem.Values)
        {
            item.transform.Require<HitBox>().Enabled = allowed;
        }
    }

    private void RemoveMark()
    {
        Pools.Effect.DoDeSpawn(myEffect);
        // Forgetting the mark keeps ViewClose from giving back a second time what ShowReward has
        // already returned to the pool.
        myEffect = null;
    }

    private void ViewOnCenter(Node centred)
    {
        // Limits the reports to one in two seconds: after one at 10.0, a centring at 11.5 is
        // dropped and one at 12.1 is sent.
        if (Time.Now > pTime)
        {
            pTime = Time.Now + SlideReportGap;
            Analytics.Send(GAEventType.UI_Slide_LadderInstant);
        }
    }

    private void OnClick_Receive()
    {
        // With a chest, the reward panel stays up until the On_CloseBoxView event arrives; without
        // one there is no box to wait for, so the same handler is called directly.
        if (Reward is { chest: not 0 and var chest })
        {
            ViewTools.OpenBoxView(false, chest);
        }
        else
        {
            On_CloseBoxView();
        }
    }

    private void On_CloseBoxView()
    {
        Nodes.Show(CloseButton);
        Nodes.Hide(RewardGroup);
    }

    private void OnClick_Ladder_IP_BtnClose()
    {
        QModuleManager.GetGameController?.LadderUpResult();
        Close();
    }
}
