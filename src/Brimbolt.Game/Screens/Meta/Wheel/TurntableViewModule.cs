/*
 * Opens the prize wheel, sells spins for diamonds or a watched video, and keeps the labels and
 * lights up to date. Both ways of paying end in DoRandom, with the slot that Data.Turntable draws.
 * mState is the gate: clicks, blinks and button refreshes from outside are passed over while it is
 * not idle. Counts and prices are read from Data.Turntable and not kept here, so a label is only
 * as fresh as the last RefreshBtns or ShowBalances.
 */
namespace Brimbolt.Game;

public enum TurntableState
{
    idle,
    turnning,
}

/// <summary>The prize wheel's screen: it charges for a spin, grants the drawn prize and runs the lights onto it.</summary>
public sealed partial class TurntableViewModule() : ViewModule(ViewNames.m_TurntableViewModule, "UITurntableUIView")
{
    private const int PaidSpinsADay = 20;
    private const int PriceStep = 5;
    private const int TooFewDiamondsText = 1040;

    private readonly Subscriptions whileOpen = new();
    private WheelFace face = null!;

    public TurntableState mState { get; private set; }

    public bool IsActiveSelf => IsBuilt && Root.ActiveSelf;

    /// <summary>
    /// Rises with the paid spins taken: 5 for the first, 10 for the second, 100 for the twentieth.
    /// </summary>
    private static int Price => (Data.Turntable.TurnTimes + 1) * PriceStep;

    private static int PaidSpinsLeft => PaidSpinsADay - Data.Turntable.TurnTimes;

    /// <summary>
    /// Each read makes a new object, so the one that listens in ViewOpen is not the one that
    /// OnClickViewVideo asks; the event joins them.
    /// </summary>
    private RewardedVideo Video => new("reward_TurnTable", OnViewVideo) { NeedsNetwork = true, Conversion = "turntable" };

    public override void ViewOpen()
    {
        mState = TurntableState.idle;
        // Cleared first, so that a second opening without a close does not leave two listeners
        // that each start a spin.
        whileOpen.Clear();
        whileOpen.On(EventNameList.OnViewVideo, Video.Hear);
        // Comes before RefreshBtns, so that a new day's data is in place when the labels are
        // written.
        OnRefreshTime();
        RefreshBtns();
        OnTurntable_Miss_Left_Time();
        QCoroutineController.RemoveCoroutine(QCoroutineType.Turntable_ChangeLight);
        QCoroutineController.CoroutineInit(QCoroutineType.Turntable_ChangeLight, ChangeLight());
        // Index -1 matches no segment, so this takes the shade off all of them.
        face.RefreshSPBG_Occlusion(-1, Positive: true);
    }

    public override void ViewClose() => whileOpen.Clear();

    protected override void Bind()
    {
        face = new WheelFace(Nodes, Data.Turntable.ListTable);
        Nodes.OnClick("btn_Close", Close);
        Nodes.OnClick("btn_Video", OnClickViewVideo);
        foreach (var paid in (string[])["btn_Free", "btn_Discount", "btn_Diamon"])
        {
            Nodes.OnClick(paid, onClick_DoRandom);
        }

        Triggers
            .On<int>(EventNameList.e_RefreshBlinkOne, e_RefreshBlinkOne)
            .On(EventNameList.OnRefreshTime, OnRefreshTime)
            .On(EventNameList.OnRefreshTurntableDataTime, OnRefreshTurntableDataTime)
            .On(EventNameList.Turntable_Miss_Left_Time, OnTurntable_Miss_Left_Time);
    }

    private void RefreshBtns()
    {
        Nodes.Write("starSpriteLabel_Price", Price);
        Nodes.Get<Button>("btn_Diamon").IsUsable = PaidSpinsLeft > 0;
        ShowBalances();
    }

    private void ShowBalances()
    {
        Nodes.Write("Turntable_TimesRemain_2", $"{PaidSpinsLeft}/{PaidSpinsADay}");
        Nodes.Write("lbl_Diamonds", Data.Game.GetDiamond());
    }

    private void onClick_DoRandom()
    {
        if (mState != TurntableState.idle)
        {
            return;
        }

        // Price is read before TurnTimes goes up; the other way round, the first spin would cost
        // 10.
        if (ViewTools.DoConsumption(-Price, CurrencyType.Diamonds))
        {
            Data.Turntable.TurnTimes++;
            DoRandom(Data.Turntable.DoRandom());
        }
        else
        {
            ViewTools.ShowPromptText(TooFewDiamondsText);
        }
    }

    private void OnClickViewVideo()
    {
        Analytics.Send(GAEventType.UI_shipinchoujiang);
        if (mState == TurntableState.idle)
        {
            Video.Request();
        }
    }

    private void OnViewVideo()
    {
        Analytics.Send(GAEventType.UI_shipinchoujiangok);
        Analytics.SendCampaign(GAEventType.UI_shipinchoujiangok_CAMPAIGN);
        DoRandom(Data.Turntable.DoRandom());
    }

    private void e_RefreshBlinkOne(int counter)
    {
        if (mState == TurntableState.idle)
        {
            face.Blink(counter);
        }
    }

    private void OnRefreshTime()
    {
        if (IsActiveSelf && Data.Turntable.IsNewDay())
        {
            Data.Turntable.SetNewData();
        }
    }

    private void OnRefreshTurntableDataTime()
    {
        // In mid-spin the price label and the button stay as they are; EndTurning brings them up
        // to date.
        if (mState == TurntableState.idle)
        {
            RefreshBtns();
        }
    }

    /// <summary>The home badge's wait, 00:00 once it is over.</summary>
    private void OnTurntable_Miss_Left_Time() =>
        Nodes.Write("Turntable_Time_2", $"{TimeSpan.FromSeconds(Data.Turntable.left_turn_main_btn):mm\\:ss}");
}
