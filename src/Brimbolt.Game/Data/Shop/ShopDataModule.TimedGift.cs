/*
 * Counts the limited offer down in memory, in leftTime, and stores the remaining seconds together
 * with the moment of saving. OnResume, which CheckTime also uses, works out the time left from
 * that pair; UpdateOneSec takes off one second per call, and OnPause saves again. A stored 0 means
 * that the offer is over, and IsActiveGiftLimit then keeps it from starting.
 */
namespace Brimbolt.Game;

// The limited offer's countdown. It starts when the store's tab is unlocked, and catches up with any time away.
public sealed partial class ShopDataModule
{
    private const string keyOldTime_Limit = "keyOldTime_Limit";

    private static readonly Stored SavedSeconds = Stored.Encrypted("Shop_GiftLimit_Time", GameDefine.ShopGiftLimitTime);
    private static readonly Stored Visited = Stored.Encrypted("Click_Store_");
    private static readonly Slot<int> SecondsLeft = new();
    private static readonly Slot<bool> WantsBadge = new();

    public static int leftTime { get => SecondsLeft.Value; private set => SecondsLeft.Value = value; }

    /// <summary>The store's tab may show its badge for the offer.</summary>
    public static bool isShowRedPoint { get => WantsBadge.Value; set => WantsBadge.Value = value; }

    /// <summary>When the offer ends for everyone, in local time.</summary>
    public static DateTime ExpiryTime => TimeZoneInfo.ConvertTimeFromUtc(
        DateTime.SpecifyKind(DateTimeTool.StringToDateTime(GameDefine.ShopGiftExpiry), DateTimeKind.Utc), Clock.Zone);

    public static DateTime GetDateNow() => LocalTime.HaveLocal ? LocalTime.Running : Clock.Now;

    public static void ClickStore() => Visited.IsOn = true;

    public static bool IsClickStore() => Visited.IsOn;

    public static int GetLeftGiftLimitTime() => SavedSeconds.Value;

    public static void SaveLeftGiftLimitTime(int t)
    {
        SavedSeconds.Value = t;
        // Zero withdraws the badge; other values leave it as it was, so saving never turns it on.
        isShowRedPoint &= t != 0;
    }

    public static bool IsActiveGiftLimit() => WWW_JsonData.IsLoadJson && GetLeftGiftLimitTime() > 0 && GetDateNow() < ExpiryTime;

    public static void UpdateOneSec()
    {
        if (leftTime <= 0)
        {
            return;
        }

        if (--leftTime == 0)
        {
            // Only the end is stored here, because OnResume subtracts the time since the last save
            // anyway.
            SaveLeftGiftLimitTime(0);
        }

        Events.Send(EventNameList.On_ShopGiftLimitTImer, leftTime);
    }

    public static void OnPause()
    {
        if (IsActiveGiftLimit() && leftTime > 0)
        {
            SaveCountdown();
        }
    }

    public static void OnResume()
    {
        if (!IsActiveGiftLimit())
        {
            return;
        }

        if (!GameDataModule.IsUnlockMainBtn(GameStartViewModule.ViewState.StoreView))
        {
            // Stops the countdown but leaves the stored seconds alone, so an active offer can
            // still start once the tab is unlocked.
            leftTime = 0;
            return;
        }

        var now = GetDateNow();
        var savedAt = Stored.ParseTicks(ModulePrefs.GetString(keyOldTime_Limit)) ?? now;
        var saved = GetLeftGiftLimitTime();
        // With 600 saved, 90.5 seconds away leave 510. The clamp lets a clock set back cost
        // nothing and a long absence end at 0; without a readable moment, no time is subtracted.
        leftTime = saved - (int)Math.Clamp((now - savedAt).TotalSeconds, 0, saved);
        // The saved moment must move along with the seconds, or the next resume would subtract the
        // same absence again.
        SaveCountdown();
        Events.Send(EventNameList.On_ShopGiftLimitTImer, leftTime);
        isShowRedPoint = leftTime > 0;
    }

    /// <summary>Starts the countdown unless it is running.</summary>
    public static void CheckTime()
    {
        if (leftTime == 0)
        {
            OnResume();
        }
    }

    private static void SaveCountdown()
    {
        SaveLeftGiftLimitTime(leftTime);
        ModulePrefs.SetString(keyOldTime_Limit, $"{GetDateNow().Ticks}");
    }
}
