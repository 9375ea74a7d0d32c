namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class ReportViewModule() : ViewModule(ViewNames.REPORT_VIEW)
{
    public static bool cantSaveData { get => false; set { } }
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
