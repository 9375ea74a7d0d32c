namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class Customspass_2ViewModule() : ViewModule(ViewNames.CustomspassUI_2)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
