namespace Brimbolt.Game;

// Within a layer, a screen that is opened later always draws above those that are still open.
public sealed partial class QViewSystemManager
{
    /// <summary>The sorting order of every screen but the level map, which lies behind the world's effects at 0.</summary>
    public const int ScreenSortingOrder = 50;

    private const float PushBack = 100;
    private const float FurthestBack = 3000;

    /// <summary>The highest depth that each stacked screen takes up.</summary>
    private readonly Dictionary<string, int> viewDepthDic = [];

    public void ResetDepthBaseValue() => viewDepthDic.Clear();

    public QViewSystemLayout GetViewLayer(string viewName) =>
        m_viewLayers.GetValueOrDefault(viewName, QViewSystemLayout.VL_NORMAL);

    private static int BaseDepth(QViewSystemLayout layer) => layer switch
    {
        QViewSystemLayout.VL_BOTTOM => 1,
        QViewSystemLayout.VL_NORMAL => 10_000,
        _ => 100_000,
    };

    /// <summary>Lifts a screen's panels by a depth, and gives the highest of their own depths.</summary>
    private static int SetViewDepth(string viewName, Node root, int depth)
    {
        var highest = 0;
        var panels = root.GetAllInChildren<Panel>(includeInactive: true);
        foreach (var panel in panels.Where(panel => panel.Node.Get<AdjustDepth>() is null))
        {
            // The map lives inside the start screen, and takes back here what that screen's opening has done to its panels.
            var isMap = viewName == ViewNames.LvlUI;
            panel.SortingOrder = isMap ? 0 : ScreenSortingOrder;
            panel.Depth = panel.OriginalDepth + (isMap ? 0 : depth);
            highest = Math.Max(highest, isMap ? 0 : panel.OriginalDepth);
        }

        return highest;
    }

    private void AdjustViewDepth(string viewName, Node root)
    {
        var layer = GetViewLayer(viewName);
        var depth = 1 + viewDepthDic
            .Where(stacked => stacked.Key != viewName && GetViewLayer(stacked.Key) == layer)
            .Select(stacked => stacked.Value)
            .Append(BaseDepth(layer))
            .Max();
        viewDepthDic[viewName] = depth + SetViewDepth(viewName, root, depth);
    }

    private void RecoverViewDepth(string viewName)
    {
        if (viewDepthDic.Remove(viewName) && RootOf(viewName) is { } root)
        {
            SetViewDepth(viewName, root, 0);
        }
    }

    private void SetPositionZ(Node opened)
    {
        foreach (var root in m_panelRoots.Values.Where(root => root is { IsAlive: true, ActiveSelf: true }))
        {
            root.LocalPosition = root.LocalPosition.Z >= FurthestBack
                ? new Vector3(0, 0, FurthestBack)
                : root.LocalPosition + new Vector3(0, 0, PushBack);
        }

        opened.LocalPosition = Vector3.Zero;
    }
}
