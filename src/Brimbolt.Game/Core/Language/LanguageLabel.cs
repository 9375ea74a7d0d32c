namespace Brimbolt.Game;

/// <summary>Fills a widget with one text of the language table, when shown and when the language changes.</summary>
public abstract class LanguageText : Component, QEventExecute, ILanguage
{
    /// <summary>With 0 or less, the widget is left alone.</summary>
    public int LanguageID;

    public void OperateEvent(QEventData eventObject) => Refill();

    public void OnLanguageChange(LanguageType languageType) => Refill();

    protected abstract void Show(string text);

    protected override void OnCreate() => Events.On(QEventType.CC_REFRESH_LANGUAGE, this);

    protected override void OnEnable() => Refill();

    protected override void OnDestroy() => Events.Off(QEventType.CC_REFRESH_LANGUAGE, this);

    private void Refill()
    {
        if (LanguageID > 0 && IsAlive)
        {
            Show(Texts.Get(LanguageID));
        }
    }
}

/// <summary>Keeps a label in the current language.</summary>
public sealed class LanguageLabel : LanguageText
{
    /// <summary>The label on the same node, unless the template names another.</summary>
    public Label? lbl;

    protected override void Show(string text) => (lbl ??= Node.Get<Label>())?.Text = text;
}

/// <summary>Keeps the value of a text field in the current language.</summary>
public sealed class LanguageInput : LanguageText
{
    /// <summary>The field on the same node, unless the template names another.</summary>
    public TextField? input;

    protected override void Show(string text) => (input ??= Node.Get<TextField>())?.Value = text;
}
