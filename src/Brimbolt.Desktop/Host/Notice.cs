namespace Brimbolt.Desktop;

/// <summary>
/// A word from the host, over whatever screen is open. It takes no touches, and stays long enough to read a path.
/// </summary>
public static class Notice
{
    public const string Name = "HostNotice";

    private const float Seconds = 7;
    private const float Height = 190;
    private const int AboveAllScreens = 300;

    public static void Show(string text)
    {
        Scene.Find(Name)?.Destroy();
        var notice = Kit.View(Name, Kit.Card("Card", Screen.Width - 2 * Kit.Margin, Height).At(0, Kit.Top - Height / 2).Holding(
            Kit.Icon("Icon", "icon_info", 76).At(-276, 4),
            Kit.Body("Text", size: 28, width: 530, lines: 4).Reading(text).At(46, 4)).PoppingIn());
        notice.Require<Panel>().SortingOrder = AboveAllScreens;
        Chain.After(Wait.RealSeconds(Seconds), notice.Enter(Views.Manager.m_UIRoot).Destroy);
    }

    public static void Show(SaveNews news)
    {
        int? text = news switch
        {
            SaveNews.Restored => 5030,
            SaveNews.Lost => 5031,
            SaveNews.Stalled => 5032,
            SaveNews.ReadOnly => 5034,
            SaveNews.CaughtUp => 5033,
            _ => null,
        };
        if (text is { } id)
        {
            Show(Texts.Get(id));
        }
    }
}
