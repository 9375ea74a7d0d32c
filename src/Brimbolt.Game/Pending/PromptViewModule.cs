namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class PromptViewModule() : ViewModule(ViewNames.PromptUI)
{
    public static string con { get => ""; set { } }
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
