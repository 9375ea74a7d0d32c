namespace Brimbolt.Content;

// What the pages of the start screen, and other places that sell things, have in common.
public static partial class Kit
{
    /// <summary>Just under the start screen's counters.</summary>
    private const float PageHeadingY = 476;

    /// <summary>A page's title, and perhaps the way back beside it, on a band under which the page scrolls away.</summary>
    public static Node PageHeading(string label, int text, string? backButton = null) => Group(label + "Heading",
        Picture("Band", "page_header").Aligned(Pivot.Top).At(0, Screen.Height / 2),
        Ribbon(label, text, Tone.Danger, 460).At(0, PageHeadingY - 6),
        backButton is null ? null : BackButton(backButton));

    public static Node BackButton(string name) => IconButton(name, "icon_back", size: 84).At(Left + 42, PageHeadingY);

    /// <summary>A button that shows a currency and an amount.</summary>
    public static Node PriceButton(
        string name, Tone tone, string price, string currency, string sprite, float width, float height = ButtonHeight)
    {
        var button = Button(name, tone, price, icon: sprite, width: width, height: height);
        button.Find(name + "Icon")!.Named(currency);
        return button;
    }

    /// <summary>Stands where a button would, and says that there is nothing left to do.</summary>
    public static Node StateMark(string name, int text, float width, float height, string icon = "icon_check_green") =>
        Area(name, width, height).With(new Button { PressedScale = 1 }).Holding(
            Pill(name + "Strip", width, height),
            Icon(name + "Icon", icon, 52).At(46 - width / 2, 0),
            Words(name + "Caption", text, 32, width - 104).At(28, 0));
}
