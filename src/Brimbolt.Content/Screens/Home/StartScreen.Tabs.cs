/*
 * Builds the bar of five tabs along the bottom edge. Tab makes the plain tab used for the home
 * page; LockableTab wraps the same tab, adds a lock, a notice dot and a flying copy, and collects
 * the parts in a MainBtnItem. PlaceOf orders the tabs just as it orders the pages, so the home tab
 * stands in the middle. The toggles share one group, and only the home tab starts switched on.
 */
using ViewState = Brimbolt.Game.GameStartViewModule.ViewState;

namespace Brimbolt.Content;

// The tab bar. The tab that is on stands on a raised plate.
public static partial class StartScreen
{
    private const float TabWidth = Screen.Width / 5f;
    private const float BarHeight = 128;
    private const int TabGroup = 1;

    private static Node TabBar() => Kit.Picture("BtnGroup", "tab_bar", Screen.Width, BarHeight)
        .With(new HitBox())
        .At(0, (BarHeight - Screen.Height) / 2)
        .Holding(
            Tab(ViewState.MainView, "Main", "icon_home", 5301),
            LockableTab("_store", ViewState.StoreView, "Store", "icon_store", 5302, dot: "Store_RadPoint"),
            LockableTab("_role", ViewState.RoleView, "Role", "role_icon_2", 5303, dot: "Role_RadPoint"),
            LockableTab("_theme", ViewState.ThemeView, "Theme", "icon_theme", 5304, dot: "Theme_RadPoint"),
            LockableTab("_option", ViewState.OptionsView, "Options", "icon_trophy", 5305, dot: "Options_RadPoint"));

    /// <summary>
    /// The clips find the icon by its path, so btn_ plus the name, and centerObj below it, must
    /// stay as they are named here. The plate is handed to the toggle as the look of its on state,
    /// which is why it is built before the button.
    /// </summary>
    private static Node Tab(ViewState page, string name, string icon, int text) => Kit.Group($"Group_btn_{name}",
            Kit.Group("seleBG", Kit.Picture("Plate", "tab_plate", TabWidth + 4, BarHeight + 22).At(0, 9).Out(out var plate)),
            Kit.Area($"btn_{name}", TabWidth, BarHeight)
                .With(new Button(), new Toggle(page == ViewState.MainView) { Group = TabGroup, OnLook = plate })
                .Holding(Kit.Icon("centerObj", icon, 76).At(0, 14), Kit.Caption("nameLabel", text, 24, TabWidth - 14).At(0, -42)))
        .At(PlaceOf(page) * TabWidth, 0)
        .Playing(
            new AnimationClip("New State", 0.1f).Scale($"btn_{name}/centerObj", 1, 1),
            new AnimationClip("on", 0.4f).Scale($"btn_{name}/centerObj", 0.8f, 1.2f, 1));

    /// <summary>
    /// NodeMap finds the parts by name, so the names set in Tab must match these. The dot hangs on
    /// seleBG rather than on the button. The tab and its flying copy are siblings under the holder,
    /// which stays at the origin, so both can use the same x.
    /// </summary>
    private static Node LockableTab(string holder, ViewState page, string name, string icon, int text, string dot)
    {
        var tab = Tab(page, name, icon, text);
        var parts = new NodeMap(tab);
        var item = new MainBtnItem
        {
            bgSprite = parts[$"btn_{name}"],
            seleBG = parts["seleBG"],
            nameLabel = parts.Get<Label>("nameLabel"),
            centerObj = parts.Get<Image>("centerObj"),
        };
        item.bgSprite.Holding(Kit.Icon("Lock", "icon_lock", 48).At(0, -30).Out(out item.pic_Enabled));
        item.seleBG.Holding(Kit.NoticeDot(dot, 32).At(46, 42).Hidden()
            .Configure<Widget>(mark => mark.Depth = 1).Out(out item.redPoint));
        return Kit.Group(holder, tab, FlyingCopy(icon, text, PlaceOf(page) * TabWidth).Out(out item.flyObj)).With(item);
    }

    /// <summary>
    /// Flies from 500 above the middle of the bar to the tab's own place; it is built hidden and
    /// stopped, so it has to be shown and started.
    /// </summary>
    private static Node FlyingCopy(string icon, int text, float tabX) => Kit.Picture("flyObj", "button_calm", TabWidth, TabWidth)
        .Holding(Kit.Icon("Icon", icon, 76).At(0, 22), Kit.Caption("Name", text, 24, TabWidth - 24).At(0, -34))
        .With(new PositionTween((0, 500), (tabX, 0)).Over(0.7f, Ease.InOutCubic).Stopped())
        .Hidden();
}
