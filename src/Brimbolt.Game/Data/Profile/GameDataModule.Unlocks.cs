using ViewState = Brimbolt.Game.GameStartViewModule.ViewState;

namespace Brimbolt.Game;

// What the start screen has open: its tabs, and the roles of its showcase.
public sealed partial class GameDataModule
{
    private const string ShowcaseRolesKey = "RoleUnlockIds";
    private const int FirstShowcaseRole = 2;

    private static readonly Stored BoxColumn = Stored.Encrypted("Main_Game_BoxColumn");
    private static readonly Stored League = Stored.Encrypted("Main_Game_Ladder");
    private static readonly Stored LastRole = Stored.Plain("LastPlayRoleId", 1);
    private static readonly Slot<int> roleReadyToUnlockID = new(-1);

    /// <summary>The role that waits to be shown as unlocked; -1 for none.</summary>
    public static int RoleReadyToUnlockID => roleReadyToUnlockID.Value;

    public ViewState curViewState { get; set; }

    /// <summary>1 while the start screen is open, else 0.</summary>
    public int MainUIState { get; set; }

    public int LastPlayRoleId { get => LastRole.Value; set => LastRole.Value = value; }

    /// <summary>The clock is known, and no league reward waits to be shown.</summary>
    public bool canOpenLadderUp => LocalTime.HaveLocal && Data.Ladder.ShowRewardID == -1;

    /// <summary>The showcase's own list of unlocked roles, which it keeps apart from <see cref="RoleDataModule"/>.</summary>
    public IReadOnlyList<int> GetRoleUnlockIdList =>
        Stored.ParseInts(Prefs.GetString(ShowcaseRolesKey), '_') ?? [FirstShowcaseRole];

    public IReadOnlyList<int> RoleLockIds =>
        [.. Enumerable.Range(1, GetRoleCount()).Where(id => id >= FirstShowcaseRole).Except(GetRoleUnlockIdList)];

    public static void SetRoleReadyToUnlockID(int id) => roleReadyToUnlockID.Value = id;

    public static bool IsUnlockMainBtn(ViewState vs) => vs != ViewState.OptionsView && Tab(vs).IsOn;

    public static bool IsUnlockMainBtn_One() =>
        IsUnlockMainBtn(ViewState.RoleView) || IsUnlockMainBtn(ViewState.StoreView) || IsUnlockMainBtn(ViewState.ThemeView);

    public static void UnlockMainBtn(ViewState vs)
    {
        Tab(vs).IsOn = true;
        if (vs == ViewState.StoreView)
        {
            ShopDataModule.OnResume();
        }
    }

    public static bool IsUnlockBoxColumn() => BoxColumn.IsOn;

    public static void UnlockBoxColumn() => BoxColumn.IsOn = true;

    /// <summary>The league stays locked, whatever <see cref="UnlockGameLadder"/> has stored.</summary>
    public static bool IsUnlockGameLadder() => false;

    public static void UnlockGameLadder() => League.IsOn = true;

    /// <summary>The theme carousel plays its drag effect only while the star-video dialog isn't over it.</summary>
    public bool IsSliderEffect() => !Views.IsOpen(ViewNames.TipsUI);

    public int GetRoleCount() => Q_gift_Sheet1.All.Count;

    public Q_gift_Sheet1? GetGiftDataById(int id) => Q_gift_Sheet1.ById(id);

    public bool IsHaveUnlocked() => FirstCanUnlockId() != 0;

    /// <summary>The first locked role of the showcase that the stars would pay for; 0 for none.</summary>
    public int FirstCanUnlockId() => RoleLockIds.FirstOrDefault(id => GetGiftDataById(id)?.NeedStar <= StarCount);

    public void SaveUnlockId(int id) => Prefs.SetString(ShowcaseRolesKey, string.Join('_', GetRoleUnlockIdList.Append(id)));

    private static Stored Tab(ViewState page) => Stored.Encrypted($"btn_{page}");
}
