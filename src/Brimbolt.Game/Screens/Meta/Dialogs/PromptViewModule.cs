namespace Brimbolt.Game;

/// <summary>A line of text that goes away by itself. <see cref="ViewTools.ShowPromptText(string)"/> shows it.</summary>
public sealed class PromptViewModule() : ViewModule(ViewNames.PromptUI, "UIPromptUIView")
{
    public const float Seconds = 2;

    private const int SortingOrder = 53;

    private static readonly Slot<string> Content = new("");

    private TweenElement? tweenEle;

    /// <summary>The text of the next opening.</summary>
    public static string con { get => Content.Value; set => Content.Value = value; }

    public override void ViewOpen()
    {
        Root.Require<Panel>().SortingOrder = SortingOrder;
        Nodes.Write("Label", con);
        QCoroutineController.RemoveCoroutine(QCoroutineType.Prompt);
        QCoroutineController.After(QCoroutineType.Prompt, Seconds, Close);
        tweenEle = ViewTools.PlayTweenElement(tweenEle, Root, TweentriggerType.NON, 0);
    }
}
