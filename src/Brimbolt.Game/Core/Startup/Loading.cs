namespace Brimbolt.Game;

/// <summary>Loads the start-up resources one after another, then enters the game state. A missing one is passed over.</summary>
public sealed class Loading : LoadingDisplay
{
    /// <summary>The names of the map files that a development installation has; an installed game has none.</summary>
    public IReadOnlyList<string> mapFiles = [];

    private List<StartupResource> listPath = [];
    private int loadIndex;

    protected override void OnStart()
    {
        listPath = [.. StartupResources.All, .. StartupResources.Of<TextAsset>(CommonDefine.ResourcesPath_MapJson, mapFiles)];
        LoadNext();
    }

    private void LoadNext() => listPath[loadIndex].Load(listPath[loadIndex].Path, onLoadComplete);

    private void onLoadComplete(string path, object? obj)
    {
        loadIndex++;
        ShowProgress(Half + (int)((float)loadIndex / listPath.Count * Half));
        if (obj is TextAsset map)
        {
            PoolMapJson.dicMapJson[path[CommonDefine.ResourcesPath_MapJson.Length..]] = map;
        }

        if (loadIndex < listPath.Count)
        {
            LoadNext();
            return;
        }

        QEntity<GameApp>.GetEntity().ActiveState(StateNames.GAME);
        Node.SetActive(false);
    }
}
