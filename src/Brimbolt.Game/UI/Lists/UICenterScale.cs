namespace Brimbolt.Game;

/// <summary>Enlarges the child of a carousel that is about to be centred, even during a drag; the others shrink.</summary>
public sealed class UICenterScale : Component
{
    private const float SameScale = 0.00001f;

    /// <summary>Called whenever another child comes under the centre.</summary>
    public Action<Node>? onCenter;

    public Vector3 scaleP = new(1.5f, 1.5f, 1);
    public float time = 0.5f;

    private Grid? grid;
    private CenterOnChild? centerOnChild;

    /// <summary>The child announced last.</summary>
    public Node? centerObj { get; private set; }

    protected override void OnStart() => (grid, centerOnChild) = (Node.Get<Grid>(), Node.Get<CenterOnChild>());

    protected override void OnUpdate()
    {
        if (grid is null or { Sorting: GridSorting.None } || centerOnChild is null)
        {
            return;
        }

        var centred = centerOnChild.GetCenterObjOnDraging();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveInHierarchy: true } child)
            {
                Scale(child, child == centred ? scaleP : Vector3.One);
            }
        }

        if (centred is not null && centred != centerObj)
        {
            centerObj = centred;
            onCenter?.Invoke(centred);
        }
    }

    /// <summary>
    /// A fresh tween every frame from wherever the child is, so that a child eases in towards its size, and follows at
    /// once when the centre moves on.
    /// </summary>
    private void Scale(Node child, Vector3 target)
    {
        if (Vector3.Distance(child.LocalScale, target) > SameScale)
        {
            Motion.ScaleTo(child, target, time).Eased(Ease.OutCubic);
        }
    }
}
