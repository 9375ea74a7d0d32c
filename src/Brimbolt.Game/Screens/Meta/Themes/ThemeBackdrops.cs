namespace Brimbolt.Game;

/// <summary>The theme page's backgrounds, one a theme, each with its effect. They fade into each other.</summary>
/// <param name="own">The page's own background, which is that of the default theme.</param>
internal sealed class ThemeBackdrops(Image own)
{
    private const float FadeTime = 1;

    private readonly Dictionary<ThemeType, Image> bgDic = new() { [ThemeDataModule.defaultTheme] = own };
    private readonly Dictionary<ThemeType, Node?> bgEffDic = [];

    public void CheckBGAndEff(ThemeType theme)
    {
        var row = Q_Theme_sheet.ById((int)theme)!;
        if (!bgDic.ContainsKey(theme))
        {
            // Built anew rather than copied, or the default theme's effect would come along. Like a copy, it stands
            // over the page's own background at that one's alpha, and the backgrounds below it fade out.
            var background = Node.Spawn($"{own.Node.Name}_{theme}", own.Node.Parent)
                .Add(new Image { Size = own.Size, Alpha = own.Alpha });
            background.Atlas = QLoadManager.Load<SpriteAtlas>(SpriteAtlas.Folder + row.bgAtlas);
            background.SpriteName = row.bgName;
            bgDic[theme] = background;
        }

        if (!bgEffDic.ContainsKey(theme))
        {
            bgEffDic[theme] = ThemeItem.CreateEffect(row.effNameScene, bgDic[theme].Node);
        }

        foreach (var (each, background) in bgDic)
        {
            ViewTools.ChangeAlpha(background, background.Alpha, each == theme ? 1 : 0, isRestart: true, FadeTime);
            bgEffDic.GetValueOrDefault(each)?.SetActive(each == theme);
        }
    }
}
