/*
 * Holds one text as a row with a column for each language, and picks the column for a given
 * language. LocalModel files the row under its ID, so a text is looked up by that number first and
 * its wording chosen with In afterwards.
 */
namespace Brimbolt.Game;

/// <summary>One text in every language.</summary>
public sealed class Q_Language_ComparisonTable : Row<Q_Language_ComparisonTable>
{
    public int id => ID;
    public string notes { get; private set; } = "";
    public string english { get; private set; } = "";
    public string chinese { get; private set; } = "";
    public string italian { get; private set; } = "";
    public string spanish { get; private set; } = "";
    public string turkish { get; private set; } = "";
    public string arabic { get; private set; } = "";
    public string india { get; private set; } = "";
    public string portuguese { get; private set; } = "";
    public string traditionalchinese { get; private set; } = "";
    public string german { get; private set; } = "";
    public string french { get; private set; } = "";
    public string korean { get; private set; } = "";
    public string japanese { get; private set; } = "";
    public string russian { get; private set; } = "";

    /// <summary>
    /// A language without a case here, such as a newly added one, falls to the English column. A
    /// blank translation does not: it comes back as the empty string. The names differ in one
    /// place, where Hindi reads the column india.
    /// </summary>
    public string In(LanguageType language) => language switch
    {
        LanguageType.CHINESE => chinese,
        LanguageType.ITALIAN => italian,
        LanguageType.SPANISH => spanish,
        LanguageType.Turkish => turkish,
        LanguageType.ARABIC => arabic,
        LanguageType.Hindi => india,
        LanguageType.PORTUGUESE => portuguese,
        LanguageType.TRADITIONALCHINESE => traditionalchinese,
        LanguageType.GERMAN => german,
        LanguageType.FRENCH => french,
        LanguageType.KOREAN => korean,
        LanguageType.JAPANESE => japanese,
        LanguageType.RUSSIAN => russian,
        _ => english,
    };
}
