namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class RankingViewModule() : ViewModule(ViewNames.m_RankingViewModule)
{
    public void SmoothGrid() { }
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
