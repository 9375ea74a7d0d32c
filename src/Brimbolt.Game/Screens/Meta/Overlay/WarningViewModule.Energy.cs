/*
 * Shows the energy panel and offers a rewarded video or a purchase to refill it. ShowEnergy picks
 * the groups and starts listening for the video's event, and closing the panel ends the listening.
 * A watched video pays through DoVideoReward, which then closes the panel by the button's own
 * path.
 */
namespace Brimbolt.Game;

// The energy panel.
public sealed partial class WarningViewModule
{
    private const int EnergyShopItem = 51;

    private RewardedVideo EnergyVideo => new("reward_Fatigue", DoVideoReward)
    {
        NeedsNetwork = true,
        PromptsWhenNotReady = false,
        PromptsOnFail = false,
        OnShow = () => QCoroutineController.RemoveCoroutine(QCoroutineType.RESPAWN_TIME),
    };

    public void DoOpenFatigue() => ShowEnergy(Data.Game.FatiguePoint);

    public void ShowEnergy(int energy)
    {
        // Opening the panel again without closing it would otherwise register the video's handler
        // twice.
        Triggers.Clear();
        Triggers.On(EventNameList.OnViewVideo, EnergyVideo.Hear);

        var isFull = energy >= GameDefine.MaxFatiguePoint;
        if (energy == 0)
        {
            // Has the host make a video ready for the offer that an empty bar shows.
            Advertising.IsRewardedAdReady();
        }

        Nodes.Show("Group_Fatigue");
        Nodes.Show("Group_Fatigue_Full", isFull);
        // One of the three states shows at a time: 0 is empty, anything from 1 to below the
        // maximum is not full, and the maximum or more is full. The offers go with the first two.
        Nodes.Show("Group_Fatigue_NotFull", !isFull && energy != 0);
        Nodes.Show("Group_Fatigue_Empty", energy == 0);
        Nodes.Show("Group_Fatigue_Offers", !isFull);
    }

    private void BindEnergyPanel()
    {
        Nodes.OnClick("btn_closeFatigue", OnClick_closeFatigue);
        Nodes.OnClick("btn_Fatigue_Video", OnClick_Fatigue_Video);
        Nodes.OnClick("btn_Fatigue_Buy", OnClick_Fatigue_Buy);
    }

    private static void OnClick_Fatigue_Buy() => Data.Shop.BuyItem(EnergyShopItem);

    private void OnClick_Fatigue_Video() => EnergyVideo.Request();

    private void DoVideoReward()
    {
        ViewTools.DoConsumption(GameDefine.FatiguePoint_VideoReward, CurrencyType.fatiguePoint);
        OnClick_closeFatigue();
    }

    private void OnClick_closeFatigue()
    {
        // A video event that comes after closing then finds no handler here.
        Triggers.Clear();
        Nodes.Hide("Group_Fatigue");
    }
}
