namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class CustomspassViewModule() : ViewModule(ViewNames.CustomspassUI)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
