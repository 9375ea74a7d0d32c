namespace Brimbolt.Content;

/// <summary>What surrounds the pieces of a run: the places behind them, the camera's tint and the edge below.</summary>
public static class Scenery
{
    private const int BackmostOrder = -100;
    private const int TintOrder = 1000;

    /// <summary>A little more than the view, so that no seam shows at its sides.</summary>
    private static readonly Vector2 View = new(5.7f, 10.1f);

    /// <summary>The places, in the order of the areas' looks, and then the night of the second theme.</summary>
    public static Node Places() => new Node(nameof(Backdrop)).With(new Backdrop())
        .Holding(Place("canyon"), Place("forest").Hidden(), Place("city").Hidden(), Place("night").Hidden());

    [Template(QCameraController.TintPath)]
    public static Node Tint() =>
        new Node("tint").With(new SpriteRenderer("white", TintOrder) { Size = 1.2f * View, Color = Color.Clear });

    /// <summary>Just out of sight below a seated role, and far wider than the column.</summary>
    [Template(QEdgeController.TemplatePath)]
    public static Node Edge()
    {
        var bottom = new BoxCollider(40, 2);
        return new Node("edge").At(0, MapPieces.FirstCannonPosition.Y)
            .With(new QEdgeController { m_bottom = bottom })
            .Holding(new Node("bottom").At(0, -5).With(bottom));
    }

    private static Node Place(string place) => new Node(place).Holding(
        Layer(0, $"{place}_sky", View, new()),
        Drift(1, $"{place}_drift_far", 0.06f),
        Horizon(2, $"{place}_horizon_far", 0.015f),
        Horizon(3, $"{place}_horizon_near", 0.035f),
        Drift(4, $"{place}_drift_near", 0.22f),
        Ground(place));

    private static Node Horizon(int depth, string sprite, float rate) =>
        Layer(depth, sprite, View with { Y = 5 }, new() { Rest = -2.55f, Ground = -2.9f, Rate = rate });

    /// <summary>Two screens of a picture that repeats upwards, so that one always covers the view.</summary>
    private static Node Drift(int depth, string sprite, float rate) =>
        Layer(depth, sprite, new(5.625f, 20), new() { Rest = 5, Rate = rate, Period = 10 }, SpriteFit.Tile);

    private static Node Layer(int depth, string sprite, Vector2 size, ParallaxLayer parallax, SpriteFit fit = default) =>
        new Node(sprite).With(new SpriteRenderer(sprite, BackmostOrder + depth) { Size = size, Fit = fit }, parallax);

    /// <summary>It belongs to the place and not to the start piece, which also turns up in mid-air.</summary>
    private static Node Ground(string place) => new Node("ground").At(0, -3.8f).Holding(Enumerable.Range(-1, 3).Select(side =>
        new Node("stretch").At(5.98f * side, 0)
            .With(new SpriteRenderer($"ground_{place}", BackmostOrder + 5) { FlipX = side != 0 })));
}
