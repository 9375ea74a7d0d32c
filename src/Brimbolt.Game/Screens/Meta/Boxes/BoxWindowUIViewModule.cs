/*
 * Shows whatever text ViewTools.boxWindowText holds at opening, and announces its closing through
 * OnCloseBoxWindow.
 */
namespace Brimbolt.Game;

/// <summary>A message with one button, opened through <see cref="ViewTools.OpenBoxWindUI"/>.</summary>
public sealed class BoxWindowUIViewModule() : ViewModule(ViewNames.BoxWindowUI, "UIBoxWindowView")
{
    /// <summary>
    /// A backslash followed by n in the text becomes a real line break.
    /// </summary>
    public override void ViewOpen() => Nodes.Write("BoxWindowUI_Window_Text", ViewTools.boxWindowText.Replace("\\n", "\n"));

    public override void ViewClose() => Events.Send(EventNameList.OnCloseBoxWindow, true);

    protected override void Bind() => Nodes.OnTap("BoxWindowUI_Window_BtnOK", Close);
}
