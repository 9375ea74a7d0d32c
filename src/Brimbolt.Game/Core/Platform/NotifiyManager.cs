/*
 * Keeps one notification component across scenes and passes static requests, subject to a shared
 * switch, to NativeCaller, whose methods are empty. The static calls need no instance.
 */
namespace Brimbolt.Game;

/// <summary>Local notifications. The desktop has none, so nothing comes of them.</summary>
public sealed class NotifiyManager : Component
{
    public const int boxNotifiyID = 1;
    public const int ladderNotifiyID_19 = 2;
    public const int ladderNotifiyID_20 = 3;

    private static readonly Slot<NotifiyManager?> Current = new();
    private static readonly Slot<bool> IsOpen = new(true);

    public static NotifiyManager? Instance => Current.Value.OrNull();

    public static bool IsOpenNotifiy { get => IsOpen.Value; set => IsOpen.Value = value; }

    public static void SendNotification(int id, int delayTime, string message)
    {
        if (IsOpenNotifiy)
        {
            NativeCaller.SendNotification(id, delayTime, message);
        }
    }

    public static void CancelNotification(int id)
    {
        if (IsOpenNotifiy)
        {
            NativeCaller.CancelNotification(id);
        }
    }

    /// <summary>
    /// Skips the IsOpenNotifiy test that the other two calls make, so it goes through even while
    /// the switch is off.
    /// </summary>
    public static void CancelAllNotification() => NativeCaller.CancelAllNotification();

    protected override void OnCreate()
    {
        // A later instance destroys its whole node and returns, so the first keeps the slot and
        // the cancel below isn't repeated.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Current.Value = this;
        Node.KeepAcrossScenes();
        // Obeys the switch too: with IsOpenNotifiy already false, nothing is cancelled here.
        CancelNotification(boxNotifiyID);
    }
}

/// <summary>Where a platform with notifications would schedule them.</summary>
internal static class NativeCaller
{
    public static void SendNotification(int id, int delayTime, string message) { }

    public static void CancelNotification(int id) { }

    public static void CancelAllNotification() { }
}
