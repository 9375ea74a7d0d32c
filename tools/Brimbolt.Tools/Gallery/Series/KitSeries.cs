/*
 * Films the start-up scenes in two languages, and a sample sheet of the style kit's pieces.
 * Startup launches afresh for each language, while StyleKit starts a game and lays a single
 * composed view over it.
 */
namespace Brimbolt.Tools;

/// <summary>The start-up scenes and the style kit.</summary>
internal static class KitSeries
{
    [GallerySeries]
    public static void Startup(Studio studio)
    {
        studio.Launch();
        // The two launches are filmed at different moments, 0.07 and 1.2 seconds in, so the
        // pictures differ in more than language.
        studio.Take("english", afterSeconds: 0.07f);
        studio.Launch(options: new() { SystemLanguage = "zh-CN" });
        studio.Take("chinese", afterSeconds: 1.2f);
    }

    [GallerySeries]
    public static void StyleKit(Studio studio)
    {
        // Shared by the window, its heading and its close button, which must agree on it. The
        // window is centred at 30, so it reaches from 380 down to -320; the button row at -420 is
        // 124 high and begins at -358, which leaves 38 between them.
        const float Height = 700;
        studio.Start();
        // The body lines are in Cyrillic, Chinese, Arabic and Devanagari, so one picture shows how
        // the kit sets each script, the Arabic from right to left.
        studio.Overlay(Kit.View("Kit",
            Kit.Page(),
            Kit.Counter("Stars", "Star", "icon_star", "Count").At(-220, 584).Showing("Count", "1280"),
            Kit.Counter("Diamonds", "Diamond", "icon_diamond", "Count").At(10, 584).Showing("Count", "45"),
            Kit.IconButton("Settings", "icon_gear", size: 88).At(292, 572),
            Kit.Bar("Progress", "Fill", 400).Configure<Slider>(bar => bar.Value = 0.6f).At(-110, 508),
            Kit.Window("Window", Height,
                Kit.Heading("Heading", Height).Showing("Heading", "Level 4 cleared!"),
                Kit.CloseButton("Close", Height),
                Kit.Figure("Score", 120).Reading("128").At(0, 205),
                Kit.Column(0, [.. ((string[])["Уровень 4 пройден!", "第 4 关完成！", "حصلت على 120 نجمة", "स्तर 4 पूरा हुआ!"])
                    .Select(text => Kit.Body("Text", size: 38).Reading(text))]).At(0, 10),
                Kit.Inset("Well", 520, 170).At(0, -215).Holding(
                    Kit.Icon("Prize", "stars_2", 130).At(-170, 0),
                    Kit.BonusButton("Claim", "Caption").At(90, 0).Showing("Caption", "Claim"))).At(0, 30),
            Kit.Row(Kit.Margin,
                Kit.IconButton("Home", "icon_home"),
                Kit.Button("Next", Tone.Go, "Caption", width: 290, height: 124).Showing("Caption", "Next"),
                Kit.IconButton("Again", "icon_restart")
                    .Holding(Kit.Badge("Badge", "Count").At(46, 46).Showing("Count", "3"))).At(0, -420),
            Kit.Row(12, [.. ((string[])["key", "gift", "chest", "crown", "trophy", "wheel", "store"])
                .Select(icon => Kit.Icon(icon, $"icon_{icon}", 84))]).At(0, -570)));
        studio.Take("pieces");
    }
}
