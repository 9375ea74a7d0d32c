namespace Brimbolt.Game;

/// <summary>Puts a panel just above another whenever it is enabled.</summary>
public sealed class SetUIPanelDepth : Component
{
    public Panel parentPanel = null!;
    public Panel currentPanel = null!;

    protected override void OnEnable() => currentPanel.Depth = parentPanel.Depth + 1;
}

/// <summary>Draws the renderers under its node before or after the widgets of a panel.</summary>
public sealed class UIPanelSort : Component
{
    public Model model = Model.Awake;

    /// <summary>Added to the panel's render queue.</summary>
    public int m_depth;
    public Panel? m_panel;
    public float DelayExecute;

    /// <summary>When the sort runs by itself.</summary>
    public enum Model
    {
        None,
        Awake,
        Start,
        Enable,
    }

    public void Delay()
    {
        var queue = (m_panel.OrNull()?.StartingRenderQueue ?? Material.DefaultQueue) + m_depth;
        ViewTools.GetMaterialsByTargetEffect(Node).ForEach(material => material.RenderQueue = queue);
    }

    public void Set()
    {
        CancelCalls(Delay);
        CallAfter(DelayExecute, Delay);
    }

    protected override void OnCreate() => When(Model.Awake, Delay);

    protected override void OnStart() => When(Model.Start, Set);

    protected override void OnEnable() => When(Model.Enable, Set);

    private void When(Model moment, Action sort)
    {
        if (model == moment)
        {
            sort();
        }
    }
}
