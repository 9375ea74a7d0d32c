namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class ReadExcelDataModule : IQDataInterface
{
    public bool IsAudioOpen => true;
    public string GetName() => DataNames.ExcelDataModule;
}
