namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class ShopViewModule() : ViewModule(ViewNames.ShopUI)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
