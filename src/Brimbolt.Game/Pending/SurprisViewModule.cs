namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class SurprisViewModule() : ViewModule(ViewNames.SurprisViewModule)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
