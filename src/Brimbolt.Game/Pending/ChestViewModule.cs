namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class ChestViewModule() : ViewModule(ViewNames.Chest)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
