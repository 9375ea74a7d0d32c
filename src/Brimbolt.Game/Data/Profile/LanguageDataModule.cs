namespace Brimbolt.Game;

/// <summary>The display language, and whether the first launch has chosen one yet.</summary>
public sealed class LanguageDataModule : IQDataInterface, QEventExecute
{
    /// <summary>The logo is chosen by it before this module exists.</summary>
    public const string LanguageKey = "CurrentLanguage";

    private static readonly Stored Language = Stored.Plain(LanguageKey);
    private static readonly Stored FirstLogin = Stored.Plain("IsFirstLogin", 1);

    public LanguageDataModule() => ChooseGlyphForms();

    public LanguageType CurrentLanguage
    {
        get => (LanguageType)Language.Value;
        set
        {
            Language.Value = (int)value;
            ChooseGlyphForms();
        }
    }

    public bool IsFirstLogin { get => FirstLogin.IsOn; set => FirstLogin.IsOn = value; }

    public string GetName() => DataNames.LANGUAGE;

    public void RegisterEvents(QEventManager eventObj) => eventObj.EventRegister(QEventType.CC_REFRESH_LANGUAGE, this);

    public void OperateEvent(QEventData eventObject)
    {
        if (eventObject.m_eventId == QEventType.CC_REFRESH_LANGUAGE)
        {
            CurrentLanguage = eventObject.Payload<LanguageType>();
        }
    }

    /// <summary>These four languages share characters, but draw them differently.</summary>
    private void ChooseGlyphForms() => Fonts.Language = CurrentLanguage switch
    {
        LanguageType.CHINESE => "zh-CN",
        LanguageType.TRADITIONALCHINESE => "zh-TW",
        LanguageType.JAPANESE => "ja",
        LanguageType.KOREAN => "ko",
        _ => "en",
    };
}
