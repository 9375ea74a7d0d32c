namespace Brimbolt.Game;

/// <summary>The application object. The order of registration is also the order in which events are received.</summary>
public sealed class GameApp : QStateMachineController
{
    public void Starup()
    {
        RegisterAllDataModules();
        RegisterAllViewModules();
        RegisterAllState();
    }

    /// <summary>One at a time, since a module's constructor may ask for those before it.</summary>
    public static void RegisterAllDataModules()
    {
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
        IQViewInterface[] screens =
        [
            new RespawnViewModule(),
            new ReportViewModule(),
            new PlayViewModule(),
            new GameStartViewModule(),
            new ExitViewModule(),
            new RoleLockViewModule(),
            new SettingViewModule(),
            new ShareViewModule(),
            new ChestViewModule(),
            new OpenBoxViewModule(),
            new RoleViewModule(),
            new TipsUIViewModule(),
            new PromptViewModule(),
            new ThemeUIViewModule(),
            new TurntableViewModule(),
            new ShopViewModule(),
            new LadderViewModule(),
            new RankingViewModule(),
            new BoxWindowUIViewModule(),
            new TurntableTipsViewModule(),
            new WarningViewModule(),
            new LadderInstantViewModule(),
            new RoleGiftViewModule(),
            new SurprisViewModule(),
            new LevelViewModule(),
            new CustomspassViewModule(),
            new Customspass_2ViewModule(),
            new TutorialViewModule(),
            new LevelBoxViewModule(),
            new ColliderViewModule(),
            new CustomspassVideoViewModule(),
            new UIRoleUnlockViewModule(),
            new UIRoleUnlockViewStarModule(),
            new UIRoleUnlockViewVideoModule(),
            new UIEvaluationViewModule(),
        ];
        foreach (var screen in screens)
        {
            var layer = screen is WarningViewModule ? QViewSystemLayout.VL_FORWARD : QViewSystemLayout.VL_NORMAL;
            Views.Manager.RegisterViewModule(screen, layer);
        }
    }

    private void RegisterAllState() => StateMachineRegister(new GameState());
}
