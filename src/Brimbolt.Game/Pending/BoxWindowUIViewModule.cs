namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class BoxWindowUIViewModule() : ViewModule(ViewNames.BoxWindowUI)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
