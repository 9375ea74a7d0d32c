/*
 * Fills the game's registries at start-up: data modules first, then view modules, then the one
 * state. The class is itself the registry of states, by inheritance, and QModuleManager finds the
 * game state through it. Registering only makes things available by name; the run begins when
 * ActiveState enters the state.
 */
namespace Brimbolt.Game;

/// <summary>The application object. The order of registration is also the order in which events are received.</summary>
public sealed class GameApp : QStateMachineController
{
    public void Starup()
    {
        // Data goes first, so that views and the state can already find the modules through Data
        // when they are built.
        RegisterAllDataModules();
        RegisterAllViewModules();
        RegisterAllState();
    }

    /// <summary>One at a time, since a module's constructor may ask for those before it.</summary>
    public static void RegisterAllDataModules()
    {
        // Each call stores its module before the next constructor runs. ChestDataModule's
        // constructor, for example, can already reach Game and Language, while Box would still be
        // null. Building all the modules before adding them would break this, and so can moving a
        // line. AddDataSystem also calls RegisterEvents, so a second run would subscribe a fresh
        // set of modules.
        var registry = QEntity<QDataSystemController>.GetEntity();
        registry.AddDataSystem(new GameDataModule());
        registry.AddDataSystem(new LanguageDataModule());
        registry.AddDataSystem(new ChestDataModule());
        registry.AddDataSystem(new BoxDataModule());
        registry.AddDataSystem(new RoleDataModule());
        registry.AddDataSystem(new ThemeDataModule());
        registry.AddDataSystem(new TurntableDataModule());
        registry.AddDataSystem(new ShopDataModule());
        registry.AddDataSystem(new RankingDataModule());
        registry.AddDataSystem(new LadderDataModule());
        registry.AddDataSystem(new LevelDataModule());
        registry.AddDataSystem(new PropsDataModule());
        registry.AddDataSystem(new LevelBoxDataModule());
        registry.AddDataSystem(new ReadExcelDataModule());
    }

    private static void RegisterAllViewModules()
    {
        RegisterView(new RespawnViewModule());
        RegisterView(new ReportViewModule());
        RegisterView(new PlayViewModule());
        RegisterView(new GameStartViewModule());
        RegisterView(new ExitViewModule());
        RegisterView(new RoleLockViewModule());
        RegisterView(new SettingViewModule());
        RegisterView(new ShareViewModule());
        RegisterView(new ChestViewModule());
        RegisterView(new OpenBoxViewModule());
        RegisterView(new RoleViewModule());
        RegisterView(new TipsUIViewModule());
        RegisterView(new PromptViewModule());
        RegisterView(new ThemeUIViewModule());
        RegisterView(new TurntableViewModule());
        RegisterView(new ShopViewModule());
        RegisterView(new LadderViewModule());
        RegisterView(new RankingViewModule());
        RegisterView(new BoxWindowUIViewModule());
        RegisterView(new TurntableTipsViewModule());
        // The only screen here that leaves the default layer.
        RegisterView(new WarningViewModule(), QViewSystemLayout.VL_FORWARD);
        RegisterView(new LadderInstantViewModule());
        RegisterView(new RoleGiftViewModule());
        RegisterView(new SurprisViewModule());
        RegisterView(new LevelViewModule());
        RegisterView(new CustomspassViewModule());
        RegisterView(new Customspass_2ViewModule());
        RegisterView(new TutorialViewModule());
        RegisterView(new LevelBoxViewModule());
        RegisterView(new ColliderViewModule());
        RegisterView(new CustomspassVideoViewModule());
        RegisterView(new UIRoleUnlockViewModule());
        RegisterView(new UIRoleUnlockViewStarModule());
        RegisterView(new UIRoleUnlockViewVideoModule());
        RegisterView(new UIEvaluationViewModule());
    }

    /// <summary>
    /// Leaving out the layer puts a screen on VL_NORMAL.
    /// </summary>
    private static void RegisterView(IQViewInterface screen, QViewSystemLayout layer = QViewSystemLayout.VL_NORMAL) =>
        Views.Manager.RegisterViewModule(screen, layer);

    /// <summary>
    /// This does not enter the state. Until ActiveState is called with StateNames.GAME,
    /// QModuleManager.GetGameState finds the state but its controller is null.
    /// </summary>
    private void RegisterAllState() => StateMachineRegister(new GameState());
}
