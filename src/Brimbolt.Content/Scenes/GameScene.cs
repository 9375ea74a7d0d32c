/*
 * Builds the root nodes of the game proper: camera, scenery, managers, pools and the user
 * interface. Launcher makes the QGameLauncher and fills its fields with the very nodes that it
 * hangs under it, by way of out arguments. Build makes all nodes as soon as it is called and loads
 * screens from Resources, so the runtime's resources must be in place by then.
 */
namespace Brimbolt.Content;

/// <summary>The second scene, which stays for the life of the program.</summary>
internal static class GameScene
{
    public static IEnumerable<Node> Build() =>
    [
        new Node("Main Camera").At(0, 0, -10).With(new Camera { ClearColor = Palette.Cyan }),
        Scenery.Places(),
        new Node("Platform").With(new XAndro(), new AnalyticsUtils { app_bundleVersion = GameSetup.Version }),
        new Node("NotifiyManager").With(new NotifiyManager()),
        Launcher(),
        new Node("PoolManager")
            .With(new PoolSkin(), new PoolEffect(), new PoolTraining(), new PoolMap(), new PoolUI(), new PoolManager()),
        new Node("Remote").With(new LocalTime(), new WWW_Add()),
        new Node("ShareUtils").With(new ShareUtils()),
        new Node("BoxManager").With(new BoxManager()),
        new Node("QTutorialManager").With(new QTutorialManager { tutorialList = PropScreens.JumpLesson() }),
    ];

    private static Node Launcher()
    {
        // Made ahead of the tree, since the calls below write the nodes into its fields. It is
        // attached to its node before those fields are filled, as With runs before the arguments
        // of Holding are evaluated.
        var launcher = new QGameLauncher();
        // The names are listed once, when the scene is built; a map file added later is not among
        // them.
        var loading = new Loading { mapFiles = [.. GameSetup.DevelopmentMaps.Names] };
        return new Node("QGameLauncher").With(launcher).Holding(
            SceneParts.UiCamera("Camera", Layers.UI, depth: 1),
            SceneParts.UiCamera("TutorialCamera", Layers.Tutorial, depth: 2),
            new Node("SunEffect").Out(out launcher.sunEffect),
            SceneParts.UiRoot(
                Placed("UIMainUIView", out launcher.mainUI),
                Placed("UIShopView", out launcher.shopUI),
                Placed("UIRoleView", out launcher.roleUI),
                Placed("UILevelView", out launcher.levelUI),
                Placed("UIScoreUIView", out launcher.scoreUI),
                SwitchLevelCanvas(launcher),
                SceneParts.Splash("Loading", loading, percent: 50)).Out(out launcher.m_uiRoot));
    }

    /// <summary>A screen that is part of the scene, closed.</summary>
    private static Node Placed(string template, out Node root) =>
        root = Resources.Load<Node>(ViewModule.Folder + template)!.Copy().Hidden();

    /// <summary>
    /// The sorting order of 90 is below the 100 that SceneParts.Splash gives the loading screen.
    /// Keep that order if either number changes.
    /// </summary>
    private static Node SwitchLevelCanvas(QGameLauncher launcher) => Kit.View("SwitchLevelCanvas",
            Kit.Page(),
            Kit.Rays().At(0, 90),
            Kit.Icon("Hero", "role_icon_1", 220).At(0, 80).Bobbing(24, 0.9f),
            Kit.Title("Label").At(0, -130).Out(out launcher.uilabel))
        .Configure<Panel>(panel => panel.SortingOrder = 90)
        .Out(out launcher.switchLevelCanvas);
}
