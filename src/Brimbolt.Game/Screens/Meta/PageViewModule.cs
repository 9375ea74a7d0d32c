namespace Brimbolt.Game;

/// <summary>A screen that fills one page of the start screen's pager.</summary>
public abstract class PageViewModule(string viewName, string template = "") : ViewModule(viewName, template)
{
    protected static GameStartViewModule StartScreen => Views.Get<GameStartViewModule>();

    protected static void GoToHomePage() =>
        Events.Send(EventNameList.On_SelectMainSubView, GameStartViewModule.ViewState.MainView);

    /// <summary>
    /// Opening has stacked the screen over the whole start screen. This takes it down to its page, under the counters
    /// and the tab bar.
    /// </summary>
    protected void MoveUnder(Node page)
    {
        Root.SetParent(page);
        ExtendTools.Reset(Root);
        var pageDepth = Panel.Of(page)?.Depth ?? 0;
        foreach (var panel in Root.GetAllInChildren<Panel>(includeInactive: true))
        {
            panel.Depth = pageDepth + panel.OriginalDepth;
        }
    }
}
