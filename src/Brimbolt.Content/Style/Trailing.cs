namespace Brimbolt.Content;

/// <summary>
/// Keeps its label just after the end of a centred label's text, however long the text of the language is, so that a
/// mark such as "!" never stands apart from the words it ends. The outlines of the two touch. The end is on the left of
/// words that read from the right.
/// </summary>
public sealed class Trailing : Component
{
    public Label lead = null!;

    public float gap;

    private (float Width, bool FromRight) placedFor = (float.NaN, false);

    protected override void OnLateUpdate()
    {
        var placing = (lead.TextWidth, lead.ReadsFromRight);
        if (placing != placedFor)
        {
            placedFor = placing;
            var mark = Node.Get<Label>();
            var outlines = lead.OutlineWidth + (mark?.OutlineWidth ?? 0);
            var reach = placing.TextWidth / 2 - outlines + gap;
            if (mark is not null)
            {
                mark.Pivot = placing.ReadsFromRight ? Pivot.Right : Pivot.Left;
            }

            Node.LocalPosition = Node.LocalPosition.WithX(lead.Node.LocalPosition.X + (placing.ReadsFromRight ? -reach : reach));
        }
    }
}
