namespace Brimbolt.Content;

// Buttons, counters and bars.
public static partial class Kit
{
    public const float ButtonHeight = 104;

    /// <summary>The middle of a button's face, which its lower edge pushes up.</summary>
    public const float FaceY = 5;

    /// <summary>A button with a caption, and perhaps an icon before it.</summary>
    /// <param name="caption">The name of the caption's node, where a screen writes it.</param>
    /// <param name="text">The id of a fixed caption.</param>
    public static Node Button(
        string name, Tone tone, string? caption = null, int text = 0, string? icon = null,
        float width = 250, float height = ButtonHeight)
    {
        var iconSize = icon is null ? 0 : height * 0.58f;
        var captionWidth = width - 40 - iconSize;
        return Key(name, tone, width, height).Holding(
            icon is null ? null : Icon(name + "Icon", icon, iconSize).At(22 + iconSize / 2 - width / 2, FaceY),
            Title(caption ?? name + "Caption", text, height * 0.4f, captionWidth)
                .At(iconSize / 2 + (icon is null ? 0 : 3), FaceY));
    }

    /// <summary>The button of a rewarded card.</summary>
    public static Node BonusButton(string name, string? caption = null, int text = 0, float width = 280) =>
        Button(name, Tone.Reward, caption, text, "icon_bonus", width);

    public static Node IconButton(string name, string icon, Tone tone = Tone.Calm, float size = ButtonHeight) =>
        Key(name, tone, size, size).Holding(Icon(name + "Icon", icon, size * 0.6f).At(0, FaceY));

    /// <summary>The round red cross, in its place on a dialog of that height.</summary>
    public static Node CloseButton(string name, float dialogHeight) =>
        Disc(name, Tone.Danger, 84).Pressable().Holding(Icon(name + "Icon", "icon_close", 48).At(0, 2))
            .At(DialogWidth / 2 - 10, dialogHeight / 2 + 44);

    /// <summary>A button with nothing on its face.</summary>
    public static Node Key(string name, Tone tone, float width, float height = ButtonHeight) =>
        Picture(name, $"button_{tone.Name()}", width, height).Pressable();

    /// <summary>A balance: an icon over the left end of a dark strip with a number.</summary>
    public static Node Counter(string name, string icon, string sprite, string label, float width = 190) => Group(name,
        Pill(name + "Strip", width),
        Icon(icon, sprite, 68).At(14 - width / 2, 1),
        Words(label, 0, 30, width - 72).Aligned(Pivot.Right).At(width / 2 - 20, 0));

    /// <summary>A progress bar: a <see cref="Slider"/> on its node, and an image of its own for the fill.</summary>
    public static Node Bar(string name, string fill, float width, Tone tone = Tone.Go, float height = 32) =>
        Picture(name, "bar_back", width, height)
            .Holding(Picture(fill, $"bar_{tone.Name()}", width - 8, height - 8).Out<Image>(out var image))
            .With(new Slider { Fill = image });

    /// <summary>The red dot that says there is something new.</summary>
    public static Node NoticeDot(string name, float size = 36) => Picture(name, "notice_dot", size, size);

    /// <summary>A red dot with a small number in it.</summary>
    public static Node Badge(string name, string label) => NoticeDot(name, 52).Holding(Words(label, 0, 26, 38));

    /// <summary>A league tier's shield with its numeral.</summary>
    public static Node Tier(string name, string numeral, float size) =>
        Icon(name, "league_1", size).Holding(Title(numeral, 0, size * 0.34f, size * 0.62f).At(0, size * 0.04f));
}
