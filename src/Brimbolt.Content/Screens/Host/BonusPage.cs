namespace Brimbolt.Content;

/// <summary>The look of the host's bonus card: a playing tip with its picture, and a bar that fills towards the gift.</summary>
public static class BonusPage
{
    public const string CloseButton = "CloseBonus";

    private const int BonusText = 5000;
    private const int TipText = 5001;
    private const int OnItsWayText = 5002;
    private const int BackSoonText = 5003;
    private const float Height = 700;

    private static readonly (int Text, string Sprite)[] Tips =
    [
        (5010, "star_1"),
        (5011, "launcher_fixed"),
        (5012, "saw"),
        (5013, "launcher_sweep"),
        (5014, "key"),
        (5015, "launcher_auto"),
        (5016, "pickup_shiled"),
        (5017, "switch_on"),
    ];

    public static int TipCount => Tips.Length;

    /// <summary>Looks the texts up now, and gives a recipe that can be built in a runtime that has none.</summary>
    public static Func<Node> Build(int tip, bool pays)
    {
        var (text, sprite) = Tips[tip];
        var (heading, advice) = (Texts.Get(pays ? BonusText : TipText), Texts.Get(text));
        var promise = Texts.Get(pays ? OnItsWayText : BackSoonText);
        return () => Kit.View("BonusCard",
            Kit.Page(),
            Kit.Rays(size: 1300).At(0, 110),
            Kit.Window("Window", Height,
                Kit.Heading("Heading", Height, tone: Tone.Reward).Showing("Heading", heading),
                Kit.CloseButton(CloseButton, Height),
                Kit.Inset("Stage", 520, 300).At(0, 110).Holding(
                    Kit.Picture("Glow", "fx_glow", 300, 300).At(110, 0),
                    Kit.Icon("Hero", $"role_icon_{tip + 1}", 220).At(-120, -8).Turned(8).Bobbing(16, 1),
                    Kit.Icon("Subject", sprite, 180).At(120, 0).Turned(-8).Pulsing(1.1f, 1)),
                Kit.Body("Tip", size: 36, lines: 4).Reading(advice).At(0, -178)).At(0, 110),
            Kit.Caption("Promise", size: 36).Reading(promise).At(0, -318),
            Kit.Bar("Progress", "Fill", 480, Tone.Reward, 48).Configure<Slider>(bar => bar.Value = 0).At(-34, -420),
            Kit.Icon("Goal", pays ? "icon_gift" : "icon_flag", 116).At(232, -412).Pulsing(1.12f, 0.5f));
    }
}
