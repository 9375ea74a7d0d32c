namespace Brimbolt.Game;

/// <summary>What both start-up scenes show: the logo in the player's language, and a percentage.</summary>
public abstract class LoadingDisplay : Component
{
    /// <summary>Each scene fills half of the way to 100 %.</summary>
    protected const int Half = 50;

    public Node china = null!;
    public Node english = null!;
    public Label lblProgress = null!;

    /// <summary>Before a first launch stores its language, so that the logo doesn't change halfway.</summary>
    protected override void OnCreate()
    {
        var chinese = Prefs.HasKey(LanguageDataModule.LanguageKey)
            ? Prefs.GetInt(LanguageDataModule.LanguageKey) == (int)LanguageType.CHINESE
            : Application.SystemLanguage.Split('-') is ["zh", ..];
        china.SetActive(chinese);
        english.SetActive(!chinese);
    }

    protected void ShowProgress(int percent) => lblProgress.Text = $"{percent}%";
}

/// <summary>The first scene: it shows the logo and loads the second, keeping the two template roots for the pools.</summary>
public sealed class LoadScene : LoadingDisplay
{
    public const string MapRoot = "MapPrefabRoot";
    public const string EffectRoot = "EffectPrefabRoot";

    private SceneLoad? async;

    protected override void OnStart()
    {
        Scene.Find(MapRoot)?.KeepAcrossScenes();
        Scene.Find(EffectRoot)?.KeepAcrossScenes();
        StartRoutine(LoadNext());
    }

    protected override void OnUpdate()
    {
        if (async is not null)
        {
            ShowProgress((int)(async.Progress * Half));
        }
    }

    private IEnumerator<Wait> LoadNext()
    {
        yield return Wait.EndOfFrame;
        async = Scene.LoadAsync(1);
    }
}
