namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class OpenBoxViewModule() : ViewModule(ViewNames.OPENBOX_VIEW)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
