namespace Brimbolt.Game;

// TODO: the level map's section cell.
public sealed partial class LevelItemModule : ViewListItem
{
    public int m_Index;
}
