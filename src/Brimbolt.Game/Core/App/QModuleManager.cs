/*
 * Finds data modules by their registry name, and the run by way of GameApp, its game state and
 * that state's controller. Nothing is cached here, so each call reflects the registries as they
 * stand.
 */
namespace Brimbolt.Game;

/// <summary>The way to the data modules and the run. Before start-up has registered them, each is null.</summary>
public static class QModuleManager
{
    /// <summary>
    /// GetEntity makes the GameApp if there is none yet, so asking before start-up gives null
    /// instead of throwing.
    /// </summary>
    public static GameState? GetGameState => QEntity<GameApp>.GetEntity().GetState<GameState>(StateNames.GAME);

    /// <summary>
    /// Also null while the state is registered but not yet entered.
    /// </summary>
    public static QGameController? GetGameController => GetGameState?.GetGameController;

    public static GameDataModule? GetGameDataModule() => Module<GameDataModule>(DataNames.GAME);

    public static ReadExcelDataModule? GetExcelDataModule() => Module<ReadExcelDataModule>(DataNames.ExcelDataModule);

    public static ChestDataModule? GetChestDataModule() => Module<ChestDataModule>(DataNames.Chest);

    public static RankingDataModule? GetRankingDataModule() => Module<RankingDataModule>(DataNames.RankingDataModule);

    public static RoleDataModule? GetRoleDataModule() => Module<RoleDataModule>(DataNames.Role);

    public static TurntableDataModule? GetTurntableDataModule() => Module<TurntableDataModule>(DataNames.TurntableDataModule);

    public static BoxDataModule? GetBoxDataModule() => Module<BoxDataModule>(DataNames.BoxDataModule);

    public static LadderDataModule? GetLadderDataModule() => Module<LadderDataModule>(DataNames.LadderDataModule);

    public static ShopDataModule? GetShopDataModule() => Module<ShopDataModule>(DataNames.ShopDataModule);

    public static LevelDataModule? GetLevelDataModule() => Module<LevelDataModule>(DataNames.LEVEL);

    public static PropsDataModule? GetPropsDataModule() => Module<PropsDataModule>(DataNames.Props);

    /// <summary>
    /// A missing name gives null, but a module of another type under that name throws
    /// InvalidCastException, because GetDataModule casts.
    /// </summary>
    internal static T? Module<T>(string name) where T : class, IQDataInterface =>
        QEntity<QDataSystemController>.GetEntity().GetDataModule<T>(name);
}
