/*
 * Lays out the settings dialog: a pair of sound buttons and a grid of languages. The two sound
 * buttons stand in the same place, and the "off" one starts hidden. Build goes through
 * Language.All and has Choice make a key for each language, named by SettingViewModule.NodeOf.
 */
namespace Brimbolt.Content;

/// <summary>The sound switch and the languages.</summary>
internal static class SettingsScreen
{
    private const int SoundText = 13;
    private const int LanguageText = 14;
    private const int OnText = 15;
    private const int OffText = 16;
    private const int TitleText = 5710;

    private const float Height = 1020;
    private const float ChoiceWidth = 260;
    private const float ChoiceHeight = 82;

    /// <summary>
    /// Languages fill two columns row by row: index 0 lands at (-137, 154), 1 at (137, 154) and 2
    /// at (-137, 60), because index / 2 drops the remainder. A language whose font check fails is
    /// shown by its English name.
    /// </summary>
    [Template(ViewModule.Folder + "UIOpitionUIView")]
    public static Node Build() => Kit.Dialog("Settings", Height,
        Kit.Heading("Title", Height, TitleText, Tone.Calm),
        Kit.CloseButton("CloseButton", Height),
        Kit.Body("musicLabel", SoundText).At(0, 402),
        Kit.Button("openMusicSprite", Tone.Go, "openMusicLabel", OnText, "icon_sound_on", 300, 92).At(0, 326),
        Kit.Button("closeMusicSprite", Tone.Muted, "closeMusicLabel", OffText, "icon_sound_off", 300, 92).At(0, 326).Hidden(),
        Kit.Body("languageLabel", LanguageText).At(0, 228),
        Kit.Group("Languages", Language.All.Select((each, index) =>
            Choice(SettingViewModule.NodeOf(each.Type), each.CheckFont() ? each.OwnName : each.EnglishName)
                .At(index % 2 == 0 ? -137 : 137, 154 - index / 2 * 94))));

    /// <summary>
    /// The highlight and its tick start hidden.
    /// </summary>
    private static Node Choice(string name, string caption) => Kit.Key(name, Tone.Calm, ChoiceWidth, ChoiceHeight).Holding(
        Kit.Picture(name + "Sprite", "button_go", ChoiceWidth, ChoiceHeight).Hidden()
            .Holding(Kit.Icon(name + "Tick", "icon_check", 50).At(18 - ChoiceWidth / 2, 26)),
        Kit.Title(name + "Label", size: 32, width: ChoiceWidth - 36).Reading(caption).At(0, Kit.FaceY));
}
