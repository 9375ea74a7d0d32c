namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class ReportViewModule() : ViewModule(ViewNames.REPORT_VIEW)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
