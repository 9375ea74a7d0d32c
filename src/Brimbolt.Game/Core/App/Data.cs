/*
 * Each property asks the registry anew through QModuleManager, so it follows a module that is
 * later replaced under the same name. The "!" only quiets the compiler: until
 * GameApp.RegisterAllDataModules has added a module, its property gives null, and using a member
 * of it throws. Code that may run earlier can ask QModuleManager, whose results are declared
 * nullable.
 */
namespace Brimbolt.Game;

/// <summary>The data modules in short, for code that runs once they are registered.</summary>
public static class Data
{
    public static GameDataModule Game => QModuleManager.GetGameDataModule()!;

    /// <summary>
    /// Goes to Module directly, as do Theme and LevelBox, since QModuleManager has no getter for
    /// these three.
    /// </summary>
    public static LanguageDataModule Language => QModuleManager.Module<LanguageDataModule>(DataNames.LANGUAGE)!;

    public static ChestDataModule Chest => QModuleManager.GetChestDataModule()!;

    public static BoxDataModule Box => QModuleManager.GetBoxDataModule()!;

    public static RoleDataModule Role => QModuleManager.GetRoleDataModule()!;

    public static ThemeDataModule Theme => QModuleManager.Module<ThemeDataModule>(DataNames.Theme)!;

    public static TurntableDataModule Turntable => QModuleManager.GetTurntableDataModule()!;

    public static ShopDataModule Shop => QModuleManager.GetShopDataModule()!;

    public static RankingDataModule Ranking => QModuleManager.GetRankingDataModule()!;

    public static LadderDataModule Ladder => QModuleManager.GetLadderDataModule()!;

    public static LevelDataModule Level => QModuleManager.GetLevelDataModule()!;

    public static PropsDataModule Props => QModuleManager.GetPropsDataModule()!;

    public static LevelBoxDataModule LevelBox => QModuleManager.Module<LevelBoxDataModule>(DataNames.LevelBox)!;

    public static ReadExcelDataModule Excel => QModuleManager.GetExcelDataModule()!;
}
