namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class ShopViewModule() : ViewModule(ViewNames.ShopUI)
{
    public void RefreshMenu() { }
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
