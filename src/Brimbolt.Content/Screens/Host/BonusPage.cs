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

    /// <summary>Each tip with its picture, and the kind of element that both speak of.</summary>
    private static readonly Tip[] Tips =
    [
        new(5010, "star_1", "star"),
        new(5011, "launcher_fixed", "fixed"),
        new(5012, "saw", "saw"),
        new(5013, "launcher_sweep", "sweep"),
        new(5014, "key", "key"),
        new(5015, "launcher_auto", "auto"),
        new(5016, "pickup_shiled", Encounters.Props),
        new(5017, "switch_off", "switch"),
    ];

    public static int TipCount => Tips.Length;

    public static IReadOnlyList<Tip> All => Tips;

    /// <summary>
    /// The tip for the card shown so many times before, taken in turn from those that speak only of what a player who has
    /// been as far as the level given has met. The first always has.
    /// </summary>
    public static int Pick(int shown, int levelReached)
    {
        int[] met = [.. Tips.Index().Where(tip => Encounters.FirstLevel(tip.Item.Meets) <= levelReached).Select(tip => tip.Index)];
        return met.Length == 0 ? 0 : met[(int)((uint)shown % met.Length)];
    }

    /// <summary>Looks the texts up now, and gives a recipe that can be built in a runtime that has none.</summary>
    public static Func<Node> Build(int tip, bool pays)
    {
        var (text, sprite, _) = Tips[tip];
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

/// <summary>A playing tip: its text, its picture, and what it speaks of, a kind of piece element or the props.</summary>
public sealed record Tip(int Text, string Sprite, string Meets);
