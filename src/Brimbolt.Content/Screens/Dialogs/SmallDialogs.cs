/*
 * Builds the node trees of four small views: a passing message strip, a quit question, an offer of
 * stars and an input blocker. The builders share no state and don't call one another; the Template
 * attribute ties each tree to its view's path. The two dialogs repeat their height in the heading,
 * and the star offer in its close button too, so those numbers change together.
 */
namespace Brimbolt.Content;

/// <summary>The prompt, the quit dialog, the offer of stars and the input blocker.</summary>
public static class SmallDialogs
{
    private const int QuitQuestionText = 10;
    private const int QuitText = 11;
    private const int StayText = 12;
    private const int TooFewStarsText = 22;
    private const int LeavingText = 5320;
    private const int ClaimText = 5321;

    /// <summary>
    /// Both tweens are built stopped, so nothing moves until they are started. The strip then rises
    /// from 150 to 210, and the fade's delay and length add up to exactly PromptViewModule.Seconds,
    /// which therefore has to be at least 0.25.
    /// </summary>
    [Template(ViewModule.Folder + "UIPromptUIView")]
    public static Node Prompt() => Kit.View("UIPromptUIView",
            Kit.Picture("Strip", "rounded", 640, 116).Tinted(Palette.Plum)
                .Holding(Kit.Words("Label", 0, 32, 590, lines: 2))
                .With(new PositionTween((0, 150), (0, 210)).Over(0.25f, Ease.OutBack).Stopped()))
        .With(new AlphaTween(1, 0).Over(0.25f).After(PromptViewModule.Seconds - 0.25f).Stopped());

    [Template(ViewModule.Folder + "UIEndUIView")]
    public static Node QuitDialog() => Kit.Dialog("UIEndUIView", height: 520,
            Kit.Heading("Heading", 520, LeavingText, Tone.Calm),
            Kit.Icon("Hero", "role_icon_1", 150).At(0, 112).Bobbing(6),
            Kit.Body("EndGameTxt", QuitQuestionText, 32, lines: 2).At(0, -20),
            Kit.Row(Kit.Margin,
                Kit.Button("YesButton", Tone.Danger, "YesTxt", QuitText),
                Kit.Button("CancelButton", Tone.Go, "CancelTxt", StayText)).At(0, -150));

    [Template(ViewModule.Folder + "UITipsUIView")]
    public static Node StarOffer() => Kit.Dialog("UITipsUIView", height: 600,
        Kit.Rays(size: 440).At(0, 70),
        Kit.Heading("TitleLabel", 600, TooFewStarsText, Tone.Reward),
        Kit.CloseButton("CloseButton", 600),
        Kit.Icon("Prize", "stars_3", 220).At(0, 100),
        Kit.Figure("NumLabel", 84).At(0, -56),
        Kit.BonusButton("ViewVideo", text: ClaimText, width: 320).At(0, -190));

    [Template(ViewModule.Folder + "UIColliderUIView")]
    public static Node InputBlocker() => Kit.View("UIColliderUIView", Kit.Area("Blocker"));
}
