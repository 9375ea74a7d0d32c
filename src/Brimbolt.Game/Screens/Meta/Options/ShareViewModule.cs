/*
 * Runs a share on a fixed schedule. ViewOpen writes the score, asks the host for a screenshot and
 * starts ShareAndClose, which requests the share after one second and closes the screen after
 * another. The host's answer is not waited for: it arrives in ShareUtils, which turns a success
 * into an event.
 */
namespace Brimbolt.Game;

/// <summary>Shows the last score as a card, has the host share it, and closes itself. Nothing in the game opens it.</summary>
public sealed class ShareViewModule() : ViewModule(ViewNames.SHARE, "UIShareUIView")
{
    private Node? model_Role;

    /// <summary>
    /// The score is read from the report screen's label; if that screen has not been built or the
    /// label is empty, the card shows 0.
    /// </summary>
    private static string LastScore =>
        Views.Get<ReportViewModule>() is { IsBuilt: true } result
            && result.Nodes.Get<Label>("ScoreNumber").Text is not "" and var score
            ? score
            : "0";

    public override void ViewOpen()
    {
        Nodes.Write("ScoreNumber", LastScore);
        ShareUtils.m_builder.CaptureScreenshot();
        QCoroutineController.CoroutineInit(QCoroutineType.SHAREVIEWMODULE, ShareAndClose());
        Data.Game.IsShare = true;
        model_Role = ViewTools.StandSkin(model_Role, Data.Role.RoleSelectedID, Nodes["group_RoleTarget"], scale: 1);
    }

    private IEnumerator<Wait> ShareAndClose()
    {
        // Gives the host a second to finish the screenshot before the share is requested.
        yield return Wait.Seconds(1);
        ShareUtils.m_builder.OnShareImage(0);
        yield return Wait.Seconds(1);
        Close();
        QCoroutineController.RemoveCoroutine(QCoroutineType.SHAREVIEWMODULE);
    }
}

/// <summary>The share screen's calls to the host.</summary>
public sealed class ShareUtils : SceneService<ShareUtils>
{
    public static ShareUtils m_builder => instance;

    public void CaptureScreenshot() => XAndro.instance.CaptureScreenshot("Screenshot.png");

    public void OnShareImage(float seconds) => StartRoutine(WaitScreenshot(seconds));

    private static IEnumerator<Wait> WaitScreenshot(float seconds)
    {
        yield return Wait.Seconds(seconds);
        XAndro.instance.FBShare(answer =>
        {
            // Only the answer "1" counts as shared; after any other, no event is sent.
            if (answer == "1")
            {
                Events.Send(EventNameList.e_ShareSucc);
            }
        });
    }
}
