namespace Brimbolt.Game;

/// <summary>A screen whose controls the tutorial can point at.</summary>
public interface ITutorialView
{
    Node? ViewRootObj { get; }
}

/// <summary>Hosts the one tutorial: it opens the overlay and moves the input over to the tutorial camera.</summary>
public sealed class QTutorialManager : SceneService<QTutorialManager>
{
    public TutorialItem? tutorialList;

    private Camera tutorialCamera = null!;
    private TutorialViewModule? view;

    public TutorialItem? GetTutorialItem => tutorialList;

    public static ITutorialView? GetViewByType() => Views.Manager.GetViewModule<ITutorialView>(ViewNames.PLAY_VIEW);

    /// <summary>The overlay, opened if need be; null when the scene has no tutorial.</summary>
    public TutorialViewModule? getTutorialView()
    {
        if (tutorialList is not { tutorialId: > 0 })
        {
            return null;
        }

        if (view is null)
        {
            Views.Open(ViewNames.TutorialViewModule);
            view = Views.Get<TutorialViewModule>();
            view.SetTutorialItem(tutorialList);
            UseTutorialCamera(true);
        }

        return view;
    }

    public void closeTutorial()
    {
        view = null;
        Views.Close(ViewNames.TutorialViewModule);
        UseTutorialCamera(false);
    }

    protected override void OnWake() => Node.KeepAcrossScenes();

    protected override void OnStart() => tutorialCamera = Scene.Find("TutorialCamera")!.Hidden().Require<Camera>();

    private void UseTutorialCamera(bool used)
    {
        tutorialCamera.Node.SetActive(used);
        QGameLauncher.instance.uiCamera.TakesInput = !used;
    }

    public sealed class TutorialItem
    {
        /// <summary>0 or less means no tutorial.</summary>
        public int tutorialId { get; init; }

        public int levelId { get; init; }

        /// <summary>The least stock of the prop that the player is given for the lesson.</summary>
        public int itemCount { get; init; }

        public bool isPauseGame { get; init; }

        public int goCannonIndex { get; init; } = -1;

        public string key { get; init; } = "tutorial_id_";

        public List<TutorialItemStep> stepList { get; init; } = [];

        public bool IsCompleter
        {
            get => Prefs.GetInt(key + tutorialId) == 1;
            set => Prefs.SetInt(key + tutorialId, value ? 1 : 0);
        }
    }

    public sealed record TutorialItemStep
    {
        public int index { get; init; }

        /// <summary>The name of the control to point at.</summary>
        public string PointToObjName { get; init; } = "";

        public int pointToObjHeight { get; init; }

        /// <summary>Where a copy of the prop flies from, over <see cref="itemMoveTweenTime"/>.</summary>
        public Vector3 itemStartPos { get; init; }

        public float itemMoveTweenTime { get; init; }

        public bool isHaveDialogBg { get; init; }

        public string roleImageName { get; init; } = "";

        public int dialogTitle { get; init; }

        public int dialogText { get; init; }

        public Vector3 dialogPos { get; init; }

        /// <summary>The places of the two bubbles that lead from the speaker to the dialog.</summary>
        public Vector3 dialogPao1Pos { get; init; }

        public Vector3 dialogPao2Pos { get; init; }
    }
}
