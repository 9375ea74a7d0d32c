namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class PromptViewModule() : ViewModule(ViewNames.PromptUI)
{
    private static readonly Slot<string> Text = new("");

    public static string con { get => Text.Value; set => Text.Value = value; }

    protected override Node CreateRoot() => Node.Spawn(GetName());
}
