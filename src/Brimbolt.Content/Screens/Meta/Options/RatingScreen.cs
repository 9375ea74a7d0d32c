/*
 * Builds the rating view as a tree of nodes and wires those nodes into one UIEvaluationView. Build
 * makes that view first and hands it to StarPage and CommentPage, which store the stars, labels,
 * buttons and text field in its fields as they create them. The view is attached to the root last,
 * when the whole tree exists. Grade goes through Build too, so both templates give the same
 * layout, with a new view on each call.
 */
namespace Brimbolt.Content;

/// <summary>The rating dialog: a page of stars, a page for a comment, and a note of thanks.</summary>
internal static class RatingScreen
{
    private const int TitleText = 5720;
    private const int AskText = 5721;
    private const int NextText = 5722;
    private const int AskCommentText = 5723;
    private const int PlaceholderText = 5724;
    private const int SendText = 5725;
    private const int ThanksText = 5726;

    private const float Height = 660;
    private const float ButtonY = -226;

    /// <summary>The same prompt under the name by which start-up loads it.</summary>
    [Template(ViewModule.Folder + "UIGradeUIView")]
    public static Node Grade() => Build();

    [Template(ViewModule.Folder + "UIEvaluationView")]
    public static Node Build()
    {
        var view = new UIEvaluationView();
        return Kit.View("Rating",
            Kit.Dim(),
            Kit.Window("container", Height,
                Kit.Heading("Title", Height, TitleText, Tone.Royal),
                Kit.CloseButton("objClose", Height).Out(out view.objClose),
                StarPage(view).Out(out view.starPanel),
                CommentPage(view).Out(out view.evaluationPanel)).Out(out view.container),
            Kit.Window("tips", 340,
                Kit.Icon("Heart", "icon_heart", 150).At(0, 56),
                Kit.Body("Thanks", ThanksText, 44).At(0, -76)).Out(out view.tips)).With(view);
    }

    private static Node StarPage(UIEvaluationView view)
    {
        // Counting starts at 1 for the node names, while the two lists start at 0, so star3 and
        // Lit3 sit at index 2 in both. The lists are filled in one pass and must keep the same
        // order.
        for (var number = 1; number <= UIEvaluationView.MostStars; number++)
        {
            // The lit image is made inside the argument of Add, so it is already assigned when the
            // next statement stores it.
            view.objStarList.Add(Kit.Icon($"star{number}", "icon_star_empty", 96).Pressable()
                .Holding(Kit.Icon($"Lit{number}", "icon_star", 96).Out<Image>(out var lit)));
            view.sprStarList.Add(lit);
        }

        // The row below takes its stars from objStarList, so the loop has to run first or the row
        // would be empty.
        return Kit.Group("starPanel",
            Kit.Icon("Hero", "role_icon_1", 210).At(0, 128).Bobbing(),
            Kit.Inset("Well", 540, 136).At(0, -68).Holding(Kit.Row(6, [.. view.objStarList])),
            Kit.Body("lblDes", AskText, lines: 2).At(0, ButtonY + 10).Out(out view.lblDes),
            Kit.Button("btnNext", Tone.Go, text: NextText, width: 300).At(0, ButtonY).Out(out view.btnNext));
    }

    /// <summary>
    /// Holding comes before With because it creates the two labels that the TextField needs. Limit
    /// caps the comment at the view's LongestComment.
    /// </summary>
    private static Node CommentPage(UIEvaluationView view) => Kit.Group("evaluationPanel",
        Kit.Body("AskComment", AskCommentText).At(0, 212),
        Kit.Inset("objInput", 540, 270).At(0, 34)
            .Holding(
                Writing("Comment", 0).Out<Label>(out var comment),
                Writing("Placeholder", PlaceholderText).Tinted(Palette.LightBrown).Out(out var placeholder))
            .With(view.objInput = new TextField
            {
                Label = comment,
                Placeholder = placeholder,
                Limit = UIEvaluationView.LongestComment,
            }),
        Kit.Body("lblNum", size: 26, width: 200).Tinted(Palette.LightBrown).Aligned(Pivot.Right).At(260, -126)
            .Out(out view.lblNum),
        Kit.Button("btnRight", Tone.Go, text: SendText, width: 300).At(0, ButtonY).Out(out view.btnRight));

    /// <summary>
    /// Typed text and placeholder share this layout, so both start at the same point. A width of
    /// 490 hung at -245 runs to 245, which leaves 25 at either side of the 540 wide inset.
    /// </summary>
    private static Node Writing(string name, int text) =>
        Kit.Body(name, text, 32, 490, lines: 5).Aligned(Pivot.TopLeft).At(-245, 114);
}
