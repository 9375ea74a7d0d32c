namespace Brimbolt.Content;

/// <summary>The card that is shared. It is pictured in its first frame, so nothing on it springs in.</summary>
internal static class ShareScreen
{
    private const int ScoreText = 24;
    private const int ChallengeText = 25;

    [Template(ViewModule.Folder + "UIShareUIView")]
    public static Node Build() => Kit.View("Share",
        Kit.Picture("Backdrop", "canyon_backdrop", Screen.Width, Screen.Height).With(new HitBox()),
        Kit.Rays(size: 900).Tinted(Color.White.WithAlpha(0.5f)).At(0, 150),
        Logo.Lettering("Name", Logo.English).At(0, 500),
        Kit.Board("Board", Kit.DialogWidth, 380).At(0, -230).Holding(
            Kit.Body("Score", ScoreText, 36).Tinted(Palette.LightBrown).At(0, 120),
            Kit.Figure("ScoreNumber", 150).At(0, 10)),
        Kit.Ribbon("ChallengeMe", ChallengeText).At(0, -430),
        Kit.Group("group_RoleTarget").At(0, 150).Scaled(380));
}
