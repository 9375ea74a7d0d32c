namespace Brimbolt.Game;

/// <summary>Local notifications. The desktop has none, so nothing comes of them.</summary>
public static class NotifiyManager
{
    public const int boxNotifiyID = 1;

    private static readonly Slot<bool> IsOpen = new(true);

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

    public static void CancelAllNotification() => NativeCaller.CancelAllNotification();
}

/// <summary>Where a platform with notifications would schedule them.</summary>
internal static class NativeCaller
{
    public static void SendNotification(int id, int delayTime, string message) { }

    public static void CancelNotification(int id) { }

    public static void CancelAllNotification() { }
}
