/*
 * Records where the node was at each step and draws a ribbon through those places. OnLateUpdate
 * drops marks that are too old and adds the newest; Paint spreads a fixed number of joints over
 * the time between the first mark and the last, whatever the number of marks. Marks are in world
 * space and in order of time, on which both the dropping and the search in Paint rely.
 */
namespace Brimbolt.Engine;

/// <summary>A streak that its node leaves behind in the world, thinning and fading with age.</summary>
public sealed class Trail : Renderer
{
    /// <summary>A longer move in one step is a placement, and starts the trail afresh.</summary>
    private const float LongestMove = 2;

    [Transient]
    private readonly List<(Vector2 Point, float Time)> marks = [];

    /// <summary>In seconds.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>At the head, in the node's units.</summary>
    public float Width { get; set; } = 0.4f;

    /// <summary>
    /// At a full lifetime of age, in the node's units; 0 ends in a point.
    /// </summary>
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

            // A node that has stood still leaves marks in one spot, and so no streak.
            return path.Size == default
                ? null
                : Rect.Around(path.Center, path.Size + new Vector2(Math.Max(Width, EndWidth) * Scale));
        }
    }

    private float Scale => Math.Abs(Node.WorldScale.X);

    /// <summary>
    /// Nothing shows again until two new marks have been made.
    /// </summary>
    public void Clear() => marks.Clear();

    internal override void Paint(Painter painter, in Matrix3x2 world, in Brush brush)
    {
        // Evenly spaced in time, so that slow motion, which leaves many marks, costs no more.
        Span<RibbonJoint> joints = stackalloc RibbonJoint[Painter.RibbonJoints];
        // Needs two marks at least; below that, Reach is null.
        var (now, scale, mark) = (marks[^1].Time, Scale, 1);
        for (var i = 0; i < joints.Length; i++)
        {
            var time = Maths.Lerp(marks[0].Time, now, i / (joints.Length - 1f));
            // Joint times only rise, so the search goes on from the last mark found and passes
            // over the list once.
            while (mark < marks.Count - 1 && marks[mark].Time < time)
            {
                mark++;
            }

            var (from, to) = (marks[mark - 1], marks[mark]);
            // The newest mark gives way to the node's place in this picture, so that between steps
            // the head stays on the node.
            var end = mark == marks.Count - 1 ? world.Translation : to.Point;
            // Two marks of the same time would otherwise divide by zero.
            var point = to.Time > from.Time ? Vector2.Lerp(from.Point, end, (time - from.Time) / (to.Time - from.Time)) : end;
            // With a lifetime of 0.25, a joint 0.1 seconds old has age 0.4, and a width from 0.4
            // to 0 comes to 0.24.
            var age = (now - time) / Lifetime;
            joints[i] = new(point, Maths.Lerp(Width, EndWidth, age) * scale, Color.Lerp(HeadColor, TailColor, age));
        }

        painter.Place(Matrix3x2.Identity);
        painter.DrawRibbon(joints, brush);
    }

    protected override void OnLateUpdate()
    {
        // While game time stands still nothing ages, and more marks would only repeat the same
        // time.
        if (Time.Delta == 0)
        {
            return;
        }

        var here = Node.Position.XY;
        // After a jump the last mark stays too far away however many are taken from the front, so
        // the loop empties the list. Otherwise it stops at the first mark young enough.
        while (marks.Count > 0 && (Time.Now - marks[0].Time > Lifetime || Vector2.Distance(marks[^1].Point, here) > LongestMove))
        {
            marks.RemoveAt(0);
        }

        marks.Add((here, Time.Now));
    }

    /// <summary>
    /// Keeps a streak from stretching from the old place when the trail is enabled again.
    /// </summary>
    protected override void OnDisable() => Clear();
}
