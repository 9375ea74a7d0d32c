namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class CustomspassVideoViewModule() : ViewModule(ViewNames.CustomspassUI_Video)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
