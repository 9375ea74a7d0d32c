/*
 * Routes requests to open a map section and stages the opening. On_ShowUnlockItem either opens
 * with keys, shows an offer, or waits for the map first. A separate event starts
 * On_ShowUnlockLoading: the lock bursts, then SwitchLevel gets Rearrange and Reveal as callbacks,
 * which hide the section's levels and bring them in again.
 */
namespace Brimbolt.Game;

// Requests to open a section, and the show that follows.
public sealed partial class LevelViewModule
{
    /// <summary>Lets the map appear before the result screen's request opens a section on it.</summary>
    private const float GiftDelay = 0.3f;

    private UnlockMapConfirm unlockMap = null!;
    private SwitchLevel switchLevel = null!;

    private void BindUnlocking()
    {
        unlockMap = Nodes.Get<UnlockMapConfirm>("ItemGroup");
        switchLevel = Nodes.Get<SwitchLevel>("SwitchLevel");
        // Needs zlist to be set already, so Bind calls this method last.
        Triggers
            .On<Dictionary<string, int>>(EventNameList.On_ShowUnlockItem, On_ShowUnlockItem)
            .On<int>(EventNameList.On_ShowUnlockLoading, On_ShowUnlockLoading)
            .On(EventNameList.On_UpdateUnlockItem, zlist.ReloadData);
    }

    private void On_ShowUnlockItem(Dictionary<string, int> request)
    {
        var index = request["index"];
        switch (request["from"])
        {
            case UnlockRequest.OpenNow:
                OpenWithKeys(index);
                break;
            case UnlockRequest.Offer:
                unlockMap.Show(Data.Level.GetUnlockMapInfoByIndex(index)!, request["status"]);
                break;
            default:
                Chain.AfterSeconds(GiftDelay, () =>
                {
                    ShowSection(index);
                    OpenWithKeys(1);
                });
                break;
        }
    }

    private void OpenWithKeys(int index) =>
        unlockMap.SetData(Data.Level.GetUnlockMapInfoByIndex(index)!, UnlockRequest.Reached).Unlock();

    private void On_ShowUnlockLoading(int index)
    {
        var area = Data.Level.GetUnlockMapInfoByIndex(index)!;
        // Does nothing if the section is not in sight.
        GetLevelItemByIndex(index)?.PlayUnlockItem(() => switchLevel.Show(area.themeId, Rearrange, Reveal));

        void Rearrange()
        {
            ShowSection(index + 1);
            // Looked up again, since the reload may have put the section in another cell. Hiding
            // comes after the reload, because filling a cell shows its levels.
            GetLevelItemByIndex(index)?.HidePath();
        }

        void Reveal()
        {
            // Null when the section holding that level is out of sight; the scroll is then
            // skipped.
            if (GetLevelPathItem(area.UnlockMinLevel) is { } first)
            {
                levelViewWindow.TweenList(zlist.dragPanel, first);
            }

            GetLevelItemByIndex(index)?.ShowPath();
        }
    }
}
