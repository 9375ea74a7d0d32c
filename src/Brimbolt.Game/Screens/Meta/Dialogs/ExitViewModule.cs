namespace Brimbolt.Game;

/// <summary>Asks whether to quit, and holds the game still meanwhile.</summary>
public sealed class ExitViewModule() : ViewModule(ViewNames.EXIT_VIEW, "UIEndUIView")
{
    private const int SortingOrder = 60;
    private const int KeptText = 10;
    private const int NotSavedText = 5322;

    /// <summary>The time scale to go back to. Null while the dialog is closed.</summary>
    private float? scaleFound;

    public override void ViewOpen()
    {
        Root.Require<Panel>().SortingOrder = SortingOrder;

        // Never a promise that progress is kept while the save refuses it.
        var question = Prefs.AreUnsaved ? NotSavedText : KeptText;
        Nodes.Get<LanguageLabel>("EndGameTxt").LanguageID = question;
        Nodes.WriteText("EndGameTxt", question);

        // During a lesson only the tutorial's camera takes touches.
        Root.OnLayer(QGameLauncher.instance.uiCamera.TakesInput ? Layers.UI : Layers.Tutorial);
        scaleFound ??= Time.Scale;
        Time.Scale = 0;
    }

    public override void ViewClose()
    {
        Time.Scale = scaleFound ?? Time.Scale;
        scaleFound = null;
    }

    protected override void Bind()
    {
        Nodes.OnTap("YesButton", YesButtonClick);
        Nodes.OnTap("CancelButton", CancelButtonClick);
    }

    private static void YesButtonClick()
    {
        Application.Quit();
        Sounds.Click();
    }

    private void CancelButtonClick()
    {
        Close();
        Sounds.Click();
    }
}
