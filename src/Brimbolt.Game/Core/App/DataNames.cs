/*
 * These texts are the keys of QDataSystemController. A module is stored under what its GetName
 * returns, and QModuleManager looks it up by a constant from here, so the two must agree or the
 * lookup gives null. Two modules with the same text would leave only the later one registered.
 */
namespace Brimbolt.Game;

/// <summary>The registry names of the data modules.</summary>
public static class DataNames
{
    public const string GAME = "GameDataModule";
    public const string LANGUAGE = "LanguageDataModule";
    public const string AUDIO = "AudioDataModule";
    public const string ADVERTISEMENT = "AdvertisementDataModule";
    public const string Chest = "ChestDataModule";
    public const string BoxDataModule = "BoxDataModule";
    public const string Role = "RoleDataModule";
    public const string Theme = "ThemeDataModule";
    public const string TurntableDataModule = "TurntableDataModule";
    public const string ShopDataModule = "ShopDataModule";
    public const string RankingDataModule = "RankingDataModule";
    public const string LadderDataModule = "LadderDataModule";
    public const string ChapterDataModule = "ChapterDataModule";
    public const string LEVEL = "LevelDataModule";
    public const string Props = "PropsDataModule";
    public const string LevelBox = "LevelBoxDataModule";
    /// <summary>
    /// The key is the text, which here differs from the constant's name.
    /// </summary>
    public const string ExcelDataModule = "ReadExcelDataModule";
}
