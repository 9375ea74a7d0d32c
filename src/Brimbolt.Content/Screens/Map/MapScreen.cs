/*
 * Puts together the level map view and the bubble for a box on the path. The map is one scrolling
 * list, shrunk by a zoom, over a backdrop and under a hidden unlock offer and a hidden transition.
 * Its window component receives the four section templates, loaded through the same path function
 * that registers them. The offer's component gets its labels, buttons and groups while its sheet
 * is built, and three labels by name afterwards.
 */
namespace Brimbolt.Content;

/// <summary>The level map, with the pop-up that opens a section and the bubble of a box on the path.</summary>
public static class MapScreen
{
    /// <summary>Fits the list's opening under the top bar, and the road between the badges at the sides.</summary>
    private const float Zoom = 0.8f;

    /// <summary>With it, the scroll to a new section lifts its first level clear of the dock.</summary>
    private const float Footer = 240;

    [Template(ViewModule.Folder + "UILevelView")]
    public static Node Map()
    {
        var size = new Vector2(MapPlace.Width, Screen.Height);
        var scroll = Kit.Scroll("scrollView", size.X, size.Y, ScrollDirection.Vertical)
            .Configure<Panel>(panel => panel.Depth = 0);
        // The list needs the scroll's own ScrollView as its drag panel, so the scroll is built
        // first.
        var list = new QListView { dragPanel = scroll.Require<ScrollView>(), CellWidth = size.X };
        // The offsets treat the group's origin as the list's lower left corner. At 0.8 the width
        // of 1000 becomes 800, so it runs from -400 to 400, and the top lands on PageTop.
        var opening = Kit.Group("ListView", scroll).With(list)
            .At(-Zoom * size.X / 2, StartScreen.PageTop - Zoom * size.Y).Scaled(Zoom);
        return Kit.View("Map",
                Kit.Sheet("Backdrop", -1, new Node("LevelBg").With(new TextureView { Size = size })),
                Kit.Group("Grid", Kit.Group("Chapter_1", opening)).With(new Grid(size.X, 0)),
                UnlockOffer().Hidden(),
                MapTransition.Build().Hidden())
            .With(new LevelViewWindow
            {
                item_theme_1 = Section(1),
                item_theme_2 = Section(2),
                item_theme_3 = Section(3),
                item_theme_4 = Section(4),
                footer = Footer,
            });
    }

    [Template(ViewModule.Folder + "UILevelBoxUIView")]
    public static Node BoxBubble() => Kit.View("BoxBubble",
        Kit.Bubble("Container_Center", 380, 180).With(new HitBox()).Holding(
            Kit.Group("Grid", Enumerable.Range(1, LevelBoxViewModule.Cells).Select(cell =>
                    Kit.Icon($"Sprite_Item{cell}", "icon_star", 84)
                        .Holding(Kit.Body($"Label_Count{cell}", width: 108).At(0, -68))))
                .At(0, 24)
                .With(new Grid(114, 0) { Pivot = Pivot.Center })));

    /// <summary>
    /// The theme must be one that MapPlace.All holds, since its template is registered from there;
    /// the result is taken as not null.
    /// </summary>
    private static LevelItemModule Section(int theme) => Resources.Load<LevelItemModule>(MapSections.PathOf(theme))!;

    private static Node UnlockOffer()
    {
        const float Height = 660;
        // Created first because the buttons bind to its methods and the tree fills its fields.
        // Both status groups sit on the same spot, so only one can be shown at a time without
        // their texts overlapping.
        var offer = new UnlockMapConfirm();
        var sheet = Kit.Sheet("ItemGroup", 1, Kit.Dim(), Kit.Window("Window", Height,
                Kit.Heading("lblTitle", Height, tone: Tone.Royal),
                Kit.CloseButton("btnCloseOffer", Height).Doing(offer.OnClose),
                Kit.Rays(size: 330).At(0, 160),
                Kit.Icon("Key", "icon_key", 160).At(0, 160).Bobbing(),
                Kit.Bar("slider", "Fill", 400, Tone.Reward, 52).At(0, 30).Out(out offer.slider),
                Status("status01", Kit.Body("lblDes", lines: 3, size: 30).Out(out offer.lblDes), out offer.lblItemNumber1)
                    .Out(out offer.status01),
                Status("status02", Kit.Body("lblReached", 5500, lines: 3, size: 30), out offer.lblItemNumber)
                    .Out(out offer.status02),
                Kit.Row(24,
                    Kit.Button("btnDiamond", Tone.Calm, "lblDiamond", icon: "icon_diamond", width: 240)
                        .Doing(offer.OnBuyDiamond).Out(out offer.btnDiamond),
                    Kit.BonusButton("btnVideo", "lblVideoNumber", width: 260).Doing(offer.OnVideo).Out(out offer.btnVideo)
                        .Holding(Kit.Icon("BonusKey", "icon_key", 58).At(82, Kit.FaceY))).At(0, -232)))
            .With(offer);
        // These labels are made inside Kit's heading and buttons, where Out would yield the outer
        // node's parts, so they are looked up by name once the sheet stands. A renamed label must
        // be renamed here too.
        sheet.FindDeep("lblTitle")!.Out(out offer.lblTitle);
        sheet.FindDeep("lblDiamond")!.Out(out offer.lblDiamond);
        // Moved to leave room for the key icon at 82 on the same button.
        sheet.FindDeep("lblVideoNumber")!.At(4, Kit.FaceY).Out(out offer.lblVideoNumber);
        return sheet;
    }

    private static Node Status(string name, Node description, out Label count) =>
        Kit.Group(name, Kit.Caption("Count", size: 34).At(0, 31).Out(out count), description.At(0, -86));
}
