namespace Brimbolt.Tools;

/// <summary>Every fixed text fits its label in every language, also where the gallery has no picture of it.</summary>
internal sealed class TextFitCheck : ContentCheck
{
    protected override void Run()
    {
        foreach (var path in GameSetup.Templates.Paths)
        {
            At(path, () => Resources.Load<Node>(path)!.GetAllInChildren<LanguageLabel>(includeInactive: true).ForEach(Check));
        }
    }

    private void Check(LanguageLabel text)
    {
        if (Q_Language_ComparisonTable.Has(text.LanguageID) && (text.lbl ?? text.Node.Get<Label>()) is { } label)
        {
            foreach (var language in Language.All.Where(language => Fonts.CanDraw(language.OwnName)))
            {
                label.Text = QLanguageManager.GetInfoByID(language.Type, text.LanguageID).Replace("\\n", "\n");
                Expect(!label.Overflows, $"{language.Column} text {text.LanguageID} overflows {text.Node.Path}");
            }
        }
    }
}
