namespace Brimbolt.Game;

/// <summary>The look of the map area that the current level lies in: 1 canyon, 2 rainforest, 3 city.</summary>
public static class AreaTheme
{
    private const int LevelsPerArea = 12;

    public static int Current => Data.Level.GetUnlockMapInfoByIndex((Data.Level.curLvl_Index - 1) / LevelsPerArea)?.themeId ?? 1;

    /// <summary>The same, found by the areas' level ranges and not by their order.</summary>
    public static int OfLevelRange => Data.Level.GetUnlockMapInfoByLevel()?.themeId ?? 1;
}

/// <summary>Gives its renderer's shared material the texture of the current area whenever it is enabled.</summary>
public sealed class ChangeTheme : Component
{
    protected override void OnEnable()
    {
        if (QModuleManager.GetLevelDataModule() is null || Node.Get<Renderer>()?.SharedMaterial is not { } material)
        {
            return;
        }

        var theme = AreaTheme.Current;
        if (material.Name.Contains("paotaixuedi") || material.Name.Contains("dapaoxuedi"))
        {
            material.MainTexture = QLoadManager.Load<Texture>($"Themes/{theme}/paotaixuedi");
        }

        if (material.Name.Contains("beijing"))
        {
            material.MainTexture = QLoadManager.Load<Texture>($"Themes/{theme}/background_{theme}");
        }
    }
}
