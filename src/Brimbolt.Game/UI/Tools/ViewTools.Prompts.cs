/*
 * Shows messages in two screens that are opened by name alone, so the text is left in shared state
 * first and the screen opened after it.
 */
namespace Brimbolt.Game;

public static partial class ViewTools
{
    private const int NoConnectionText = 1184;

    /// <summary>
    /// Keeps the last message after the window has opened, until the next write replaces it.
    /// </summary>
    private static readonly Slot<string> BoxWindowMessage = new("");

    public static string boxWindowText { get => BoxWindowMessage.Value; set => BoxWindowMessage.Value = value; }

    /// <summary>Shows a line for two seconds.</summary>
    public static void ShowPromptText(string text)
    {
        PromptViewModule.con = text;
        Views.Open(ViewNames.PromptUI);
    }

    public static void ShowPromptText(int textId) => ShowPromptText(Texts.Get(textId));

    /// <summary>True, after a prompt, when there is no network.</summary>
    public static bool ShowConnectTips()
    {
        // With a network, nothing is shown and the result is false.
        if (!Http.IsReachable)
        {
            ShowPromptText(NoConnectionText);
        }

        return !Http.IsReachable;
    }

    public static void OpenBoxWindUI(string text)
    {
        boxWindowText = text;
        Views.Open(ViewNames.BoxWindowUI);
    }
}
