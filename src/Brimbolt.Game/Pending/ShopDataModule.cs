namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class ShopDataModule : IQDataInterface
{
    public void InitIapLevelData(List<IAPElement> segments) { }
    public string GetName() => DataNames.ShopDataModule;
}
