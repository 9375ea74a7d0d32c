namespace Brimbolt.Game;

/// <summary>The timer of the role gift. It runs from the moment it is first asked for; only its end is stored.</summary>
public sealed class HomepageGiftDataModule
{
    private const int LimitSeconds = 2 * 60 * 60;

    private static readonly Stored SavedSeconds = Stored.Encrypted("Prefs_RoleGiftTime", LimitSeconds);

    private int secondsLeft;

    public static int GetRoleGiftTime() => QEntity<HomepageGiftDataModule>.GetEntity().Running();

    private int Running()
    {
        if (secondsLeft <= 0 && (secondsLeft = SavedSeconds.Value) > 0)
        {
            Events.On(EventNameList.e_RefreshBlinkOne, Tick);
        }

        return secondsLeft;
    }

    private void Tick(object? payload)
    {
        if (--secondsLeft == 0)
        {
            SavedSeconds.Value = 0;
            Events.Off(EventNameList.e_RefreshBlinkOne, Tick);
        }

        Events.Send(EventNameList.On_RoleGiftTime, secondsLeft);
    }
}
