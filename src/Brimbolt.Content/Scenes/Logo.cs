namespace Brimbolt.Content;

/// <summary>The game's name in an arch, under its hero on the way out of a launcher.</summary>
public static class Logo
{
    public const string English = "BRIMBOLT";
    public const string Chinese = "弹弹飞炮";

    private const float Span = 600;

    public static Node Build(string name, string word) => Kit.Group(name,
        Kit.Picture("Glow", "fx_rays", 900, 900).Tinted(Color.White.WithAlpha(0.4f)).At(0, 120),
        Kit.Picture("Launcher", "launcher_fixed", 174, 234).At(-120, 120).Turned(-48),
        Kit.Icon("Smoke", "fx_smoke", 130).At(-22, 200),
        Kit.Icon("Hero", "role_icon_1", 230).At(104, 290).Turned(-18),
        Kit.Icon("Star", "icon_star", 84).At(250, 150).Turned(-16),
        Kit.Icon("SmallStar", "icon_star", 54).At(-232, 270).Turned(20),
        Lettering("Name", word));

    /// <summary>The name alone, 600 wide.</summary>
    public static Node Lettering(string name, string word) => Kit.Group(name, word.Select((letter, index) =>
    {
        var offset = (index + 0.5f) / word.Length - 0.5f + Kerning(word, index);
        return Kit.Title($"Letter{index}", size: word == English ? 118 : 136, width: 200).Reading($"{letter}")
            .Tinted(index < word.Length / 2 ? Color.White : Palette.Gold)
            .At(offset * Span, -offset * offset * 190)
            .Turned(-offset * 34);
    }));

    /// <summary>The narrow I and the wide M would look wrong in equal cells.</summary>
    private static float Kerning(string word, int index) =>
        word == English ? ((ReadOnlySpan<float>)[0, 0.005f, -0.018f, -0.01f, 0.016f, 0.027f, 0.022f, -0.008f])[index] : 0;
}
