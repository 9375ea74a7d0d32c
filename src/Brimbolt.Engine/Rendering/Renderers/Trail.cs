namespace Brimbolt.Engine;

/// <summary>A streak that its node leaves behind in the world, thinning and fading with age.</summary>
public sealed class Trail : Renderer
{
    /// <summary>A longer move in one step is a placement, and starts the trail afresh.</summary>
    private const float LongestMove = 2;

    private const int PiecesPerStep = 4;

    [Transient]
    private readonly List<(Vector2 Point, float Time)> marks = [];

    /// <summary>In seconds.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>At the head, in the node's units.</summary>
    public float Width { get; set; } = 0.4f;

    public float EndWidth { get; set; }

    public Color HeadColor { get; set; } = Color.White;

    public Color TailColor { get; set; } = Color.White.WithAlpha(0);

    internal override Rect? Reach
    {
        get
        {
            if (marks.Count < 2)
            {
                return null;
            }

            var path = Rect.Around(marks[0].Point, default);
            foreach (var (point, _) in marks)
            {
                path = path.Union(new(point, point));
            }

            return path.Size == default
                ? null
                : Rect.Around(path.Center, path.Size + new Vector2(Math.Max(Width, EndWidth) * Scale));
        }
    }

    private float Scale => Math.Abs(Node.WorldScale.X);

    public void Clear() => marks.Clear();

    internal override void Paint(Painter painter, in Matrix3x2 world, in Brush brush)
    {
        painter.Place(Matrix3x2.Identity);
        painter.Canvas.SaveLayer(Reach!.Value.ToSkia(), painter.Paint(brush));
        var (now, scale) = (marks[^1].Time, Scale);
        for (var i = 1; i < marks.Count; i++)
        {
            var (from, to) = (marks[i - 1].Point, i == marks.Count - 1 ? world.Translation : marks[i].Point);
            for (var piece = 0f; piece < PiecesPerStep && from != to; piece++)
            {
                var (start, end) = (piece / PiecesPerStep, (piece + 1) / PiecesPerStep);
                var age = (now - Maths.Lerp(marks[i - 1].Time, marks[i].Time, end)) / Lifetime;
                var width = Maths.Lerp(Width, EndWidth, age) * scale;
                var color = Color.Lerp(HeadColor, TailColor, age);
                painter.Stroke(Vector2.Lerp(from, to, start), Vector2.Lerp(from, to, end), width, color);
            }
        }

        painter.Canvas.Restore();
    }

    protected override void OnLateUpdate()
    {
        if (Time.Delta == 0)
        {
            return;
        }

        var here = Node.Position.XY;
        while (marks.Count > 0 && (Time.Now - marks[0].Time > Lifetime || Vector2.Distance(marks[^1].Point, here) > LongestMove))
        {
            marks.RemoveAt(0);
        }

        marks.Add((here, Time.Now));
    }

    protected override void OnDisable() => Clear();
}
