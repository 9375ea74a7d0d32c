namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class ThemeUIViewModule() : ViewModule(ViewNames.ThemeUI)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
