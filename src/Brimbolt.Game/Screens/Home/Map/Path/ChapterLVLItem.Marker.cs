namespace Brimbolt.Game;

// Centring the map on the current level, and the marker's walk to it from the level before.
public sealed partial class ChapterLVLItem
{
    private const float WalkSeconds = 0.8f;
    private const float BounceTop = 40;
    private const float BounceBottom = 10;
    private const float ArrivalEffectSeconds = 10;

    private static readonly Slot<bool> Centred = new();

    /// <summary>The template of the burst that greets the marker.</summary>
    public Node openEffect = null!;

    private Level_PathItem? refreshPath;

    /// <summary>The map has been centred on the current level since it opened.</summary>
    public static bool isSelect { get => Centred.Value; set => Centred.Value = value; }

    private PositionTween Bouncing => mark_First.Require<PositionTween>();

    private void Bounce(Vector3 over)
    {
        (Bouncing.From, Bouncing.To) = (over + Vector3.UnitY * BounceTop, over + Vector3.UnitY * BounceBottom);
        Bouncing.Restart();
    }

    private void On_ChangeChapter()
    {
        if (!isSelect && m_ID == Data.Level.GetNextLevelIDForce())
        {
            Chain.AtEndOfFrame(Centre);
        }
    }

    private void Centre()
    {
        // A cell is filled several times as the map opens, and may have left the view since.
        var map = Views.Get<LevelViewModule>();
        if (isSelect || map.GetLevelPathItem(m_ID)?.LevelButton != this)
        {
            return;
        }

        refreshPath = map.GetLevelPathItem(m_ID - 1);
        if (refreshPath is not null && !IsReached)
        {
            // It waits, still, on the button before, until the lamps call it.
            mark_First.SetActive(true);
            Bouncing.Enabled = false;
            mark_First.Position = (refreshPath.LevelButton?.Node ?? refreshPath.Node).Position;
            var at = mark_First.LocalPosition;
            (Bouncing.From, Bouncing.To) = (at with { Y = BounceTop }, at with { Y = BounceBottom });
            Events.Send(EventNameList.On_Unlock_Level, m_ID - 1);
        }

        isSelect = refreshPath is not null || IsReached;
        Node.Require<UICenterOnClick>().SelectMe(Refresh);
    }

    private void Refresh()
    {
        if (refreshPath is not null)
        {
            CommonDefine.isPlayerLevelPathTween |= Node.ActiveInHierarchy;
            refreshPath.OnRefesh(RefreshTween);
        }
    }

    private void RefreshTween()
    {
        // The first level of a locked section is hidden: its marker is simply there when the section is revealed.
        if (refreshPath is null || !Node.ActiveInHierarchy)
        {
            // Nothing else would let the levels take taps again.
            CommonDefine.isPlayerLevelPathTween = false;
            return;
        }

        mark_First.SetActive(true);
        Bouncing.Enabled = false;
        mark_First.Position = refreshPath.Node.Position;
        Motion.MoveAlong(mark_First, [.. refreshPath.LampPositions, Node.Position], WalkSeconds).Then(completeHandler);
    }

    private void completeHandler()
    {
        Events.Send(EventNameList.On_SaveLevelData, m_ID - 1);
        openEffect.Instantiate(Node).Destroy(ArrivalEffectSeconds);
        Bounce(over: default);
        Node.GetInParents<Level_PathItem>()?.SetRole();
        CommonDefine.isPlayerLevelPathTween = false;
    }
}
