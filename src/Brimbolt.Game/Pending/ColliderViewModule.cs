namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class ColliderViewModule() : ViewModule(ViewNames.ColliderUI)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
