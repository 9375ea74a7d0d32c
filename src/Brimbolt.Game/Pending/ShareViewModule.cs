namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class ShareViewModule() : ViewModule(ViewNames.SHARE)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
