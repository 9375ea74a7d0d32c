/*
 * Registers one template per map place and builds the section behind it: ground, road, twelve
 * levels with lamps and boxes, clouds, a ribbon and the lock card. Everything along the path comes
 * from the place's stops, so a mirrored place mirrors its road, levels and lamps together. Fields
 * of the section's component are filled while the tree is built. Fixed depths order the layers,
 * because neighbouring sections overlap at their borders.
 */
namespace Brimbolt.Content;

/// <summary>The four sections of the level map. A cell's origin is its lower left corner.</summary>
public static class MapSections
{
    // Neighbouring cells come in any tree order, so what meets at their border is ordered by depth.
    internal const int MarkDepth = 1;
    /// <summary>
    /// Kerb lies under road for both neighbours, so one section's kerb can't cut across the other's
    /// road where they meet.
    /// </summary>
    private const int GroundDepth = -3;
    private const int KerbDepth = -2;
    private const int RoadDepth = -1;
    private const int CloudDepth = 2;
    private const int SignDepth = 3;

    private const float Middle = MapPlace.Width / 2;
    private const float RoadWidth = 55;
    /// <summary>
    /// The kerb is the same road drawn wider beneath it, which leaves an edge of 7.5 on each side.
    /// </summary>
    private const float KerbWidth = 70;
    private const float LampSize = 25;
    private const float LampPitch = 28;

    /// <summary>How far the picture goes on past the ends of the map, for a pull beyond them.</summary>
    private const float Overhang = 900;

    private static readonly Vector2 RoadsEnd = new(Middle + 30, 1208);

    [TemplateSet]
    public static IEnumerable<Template> All() =>
        MapPlace.All.Select(place => new Template(PathOf(place.Theme), () => Section(place)));

    /// <summary>
    /// Used both to register a section and to load it, so the two paths can't drift apart.
    /// </summary>
    internal static string PathOf(int theme) => $"{CommonDefine.ResourcesPath_PoolUI}UIPool_chapterItem_{theme}";

    /// <summary>A bank of cloud that hangs down to its node, and is solid for so far above.</summary>
    internal static Node CloudBank(string name, float height) => Kit.Group(name,
        Kit.Picture("Edge", "map_clouds").Aligned(Pivot.Bottom),
        Kit.Picture("Mist", "white", MapPlace.Width, height).Aligned(Pivot.Bottom).At(0, 290),
        Kit.Picture("Billows", "map_mist", MapPlace.Width, height).Configure<Image>(mist => mist.Fit = SpriteFit.Tile)
            .Aligned(Pivot.Bottom).At(0, 220));

    private static Node Section(MapPlace place)
    {
        var section = new LevelItemModule { themeId = place.Theme };
        var stops = place.Stops;
        // Stops holds 14 points: 0 is the way in, 1 to 12 are the levels and 13 is the way out.
        // Level 12 thus still has a next point; a larger LevelsInSection would run past the end.
        var places = Enumerable.Range(1, LevelViewModule.LevelsInSection).Select(n => Place(n, stops[n], stops[n + 1])).ToList();
        section.list = places.ConvertAll(node => node.Require<Level_PathItem>());
        if (place.IsLast)
        {
            places[^1].Find("Lamps")!.Hidden();
        }

        // In the last section the road stops at the trophy instead of the upper border. Level 12's
        // lamps were still placed toward the old way out, and are hidden above.
        var road = place.IsLast ? [.. stops[..^1], RoadsEnd] : stops;
        return new Node("Section").With(section).Holding(
            Ground(place),
            Road(road, KerbWidth, place.Kerb).Lifted(KerbDepth),
            Road(road, RoadWidth, place.Road).Lifted(RoadDepth),
            Kit.Picture("bg_1 (4)", "map_bush").At(Middle - 330, 52).Hidden(),
            Kit.Picture("bg_1 (5)", "map_bush").At(Middle + 330, 52).Scaled(-1, 1).Hidden(),
            Kit.Picture("Balloon", "balloon").At(Middle + 20, 930).Scaled(0.7f).Bobbing(22, 4)
                .Hidden().Out(out section.snowEffect),
            place.IsLast ? Trophy() : null,
            Weather(place)?.InPixels().At(Middle, MapPlace.Height / 2))
            .Holding(places)
            .Holding(
                Clouds().Lifted(CloudDepth).Hidden().Out(out section.effectGroup),
                Heading(place, section).Lifted(SignDepth).Hidden().Out(out section.splitLineGroup),
                SectionLock.Build(section).At(Middle, 260).Scaled(1.1f).Lifted(SignDepth));
    }

    private static Node Trophy() => Kit.Group("Goal",
        Kit.Rays(size: 260),
        Kit.Disc("Plinth", Tone.Royal, 104),
        Kit.Icon("Trophy", "icon_trophy", 80).At(0, 6)).At(RoadsEnd.X, RoadsEnd.Y);

    private static Node Clouds() => CloudBank("Effect_Theme_Cloud", Overhang + MapPlace.Height).At(Middle, 80);

    private static Node Heading(MapPlace place, LevelItemModule section)
    {
        var ribbon = Kit.Ribbon("lblSplitText", tone: place.Ribbon).Named("SplitLine").At(Middle, 54).Scaled(0.9f);
        section.splitLabel = ribbon.GetInChildren<Label>()!;
        return ribbon;
    }

    /// <summary>
    /// Land is 1282 tall around 640, so it reaches from -1 to 1281. Each apron overlaps the cell by
    /// 2 and carries a plain colour 900 further, below the first section or above the last.
    /// Mirroring the picture keeps it in step with the mirrored stops.
    /// </summary>
    private static Node Ground(MapPlace place) => Kit.Group("Ground",
            place.Theme == 1 ? Apron(Color.Hex(0xf9bd6b)).Aligned(Pivot.Top).At(0, 2) : null,
            place.IsLast ? Apron(Color.Hex(0x2f2f7d)).Aligned(Pivot.Bottom).At(0, MapPlace.Height - 2) : null,
            // A pixel taller than the cell, so that no hairline opens between two sections.
            Kit.Picture("Land", place.Ground, MapPlace.Width, MapPlace.Height + 2)
                .At(0, MapPlace.Height / 2).Scaled(place.IsMirrored ? -1 : 1, 1))
        .At(Middle, 0).Lifted(GroundDepth);

    private static Node Apron(Color color) => Kit.Picture("Apron", "white", MapPlace.Width, Overhang).Tinted(color);

    /// <summary>
    /// Draws one pill per pair of neighbouring stops, so 14 stops give 13 legs. Adding the width to
    /// the length puts the centres of the round ends on the stops, which rounds the joints. The
    /// first leg of theme 1, from (500, 0) to (290, 240), is about 319 long and gets a pill of 374
    /// at road width.
    /// </summary>
    private static Node Road(Vector2[] stops, float width, Color color) => Kit.Group("Road", stops.Zip(stops[1..], (from, to) =>
        Kit.Picture("Leg", "pill", Vector2.Distance(from, to) + width, width).Tinted(color)
            .At((from.X + to.X) / 2, (from.Y + to.Y) / 2)
            .Turned(Maths.AngleOf((to - from).WithZ(0)) + 90)));

    private static Node? Weather(MapPlace place) => place.Theme switch
    {
        2 => Fx.Twinkles(5, new(5.6f, 9), Fx.Lime, Color.White),
        3 => Fx.Twinkles(4, new(5.6f, 9), Color.White, Fx.Gold),
        4 => Fx.Twinkles(12, new(5.6f, 9), Fx.Gold, Fx.Ice),
        _ => null,
    };

    private static Node Place(int number, Vector2 at, Vector2 next)
    {
        var place = new Level_PathItem();
        // Both are relative to this place, because the lamps are its children. From (290, 240) to
        // (485, 285) half is (97.5, 22.5). Two equal stops would leave no direction to normalise.
        var (way, half) = (Vector2.Normalize(next - at), (next - at) / 2);
        var lamps = Enumerable.Range(1, Level_PathItem.LampCount).Select(lamp =>
        {
            // Lamp 2 falls on the midpoint and its neighbours 28 to either side, which centres a
            // row of three; another LampCount needs another centre here.
            var spot = half + way * (lamp - 2) * LampPitch;
            return Kit.Picture($"bg_lu_an_{number}_{lamp}", "ludeng_an", LampSize, LampSize).At(spot.X, spot.Y);
        });
        // The box stands toward the middle: at 290 it is shifted by 100, at 685 by -100, and at
        // exactly 500 by -100. Its click handler reads place.box when pressed, after Out has set
        // it.
        return new Node($"lvl_{LevelViewModule.Chapter}_{number}").At(at.X, at.Y).With(place).Holding(
            Kit.Group("Lamps", lamps),
            Kit.Icon("Box", "icon_chest", 80).At(at.X < Middle ? 100 : -100, 95).Pressable()
                .Doing(() => place.OnClickBox(place.box)).Hidden().Out(out place.box),
            new Node("rolePoint").Out(out place.rolePoint));
    }
}
