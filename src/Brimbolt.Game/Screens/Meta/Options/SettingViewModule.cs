using System.Globalization;

namespace Brimbolt.Game;

/// <summary>Switches the sound and chooses the language. It only raises the events; the data modules store the choices.</summary>
public sealed class SettingViewModule() : ViewModule(ViewNames.SETTING, "UIOpitionUIView")
{
    /// <summary>
    /// The names of the languages' buttons. A caption adds "Label" to it, and the mark of the chosen one "Sprite".
    /// </summary>
    public static string NodeOf(LanguageType language) => language switch
    {
        LanguageType.ENGLISH => "english",
        LanguageType.TRADITIONALCHINESE => "TraditionalChinese",
        _ => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(language.ToString().ToLowerInvariant()),
    };

    protected override QEventType[] Listens => [QEventType.CC_REFRESH_LANGUAGE, QEventType.CC_REFRESH_AUDIO];

    public override void ViewOpen()
    {
        RefreshLanguageButtons(Data.Language.CurrentLanguage);
        RefreshMusic(Data.Excel.IsAudioOpen);
    }

    public override void OnLanguageChange(LanguageType languageType) => RefreshLanguageButtons(languageType);

    protected override void Bind()
    {
        // The switch that shows one state is what is tapped to get the other.
        Nodes.OnTap("closeMusicSprite", OnClickOpenMusic);
        Nodes.OnTap("openMusicSprite", OnClickCloseMusic);
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            Nodes.OnTap(NodeOf(language), () => Choose(language));
        }

        Nodes.OnTap("CloseButton", OnClickCloseButton);
    }

    protected override void OnEvent(QEventData data)
    {
        var isOpen = data.Payload<bool>();
        Audio.Volume = isOpen ? 1 : 0;
        RefreshMusic(isOpen);
    }

    private static void OnClickOpenMusic() => SwitchSound(true, GAEventType.UI_Tap_voiceon);

    private static void OnClickCloseMusic() => SwitchSound(false, GAEventType.UI_Tap_voiceoff);

    private static void SwitchSound(bool isOpen, string analyticsEvent)
    {
        Events.Send(QEventType.CC_REFRESH_AUDIO, isOpen);
        Sounds.Click();
        Analytics.Send(analyticsEvent);
    }

    private static void Choose(LanguageType language)
    {
        Sounds.Click();
        Events.Send(QEventType.CC_REFRESH_LANGUAGE, language);
    }

    private void OnClickCloseButton()
    {
        Sounds.Click();
        Close();
    }

    private void RefreshLanguageButtons(LanguageType chosen)
    {
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            Nodes.Show(NodeOf(language) + "Sprite", language == chosen);
        }
    }

    private void RefreshMusic(bool isOpen)
    {
        Nodes.Show("openMusicSprite", isOpen);
        Nodes.Show("closeMusicSprite", !isOpen);
    }
}
