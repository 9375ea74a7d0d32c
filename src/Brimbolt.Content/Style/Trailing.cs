namespace Brimbolt.Content;

/// <summary>
/// Keeps its label just after the end of a centred label's text, however long the text of the language is, so that a
/// mark such as "!" never stands apart from the words it ends. The outlines of the two touch.
/// </summary>
public sealed class Trailing : Component
{
    public Label lead = null!;

    public float gap;

    private float placedFor = float.NaN;

    protected override void OnLateUpdate()
    {
        var width = lead.TextWidth;
        if (width != placedFor)
        {
            placedFor = width;
            var outlines = lead.OutlineWidth + (Node.Get<Label>()?.OutlineWidth ?? 0);
            Node.LocalPosition = Node.LocalPosition.WithX(lead.Node.LocalPosition.X + width / 2 - outlines + gap);
        }
    }
}
