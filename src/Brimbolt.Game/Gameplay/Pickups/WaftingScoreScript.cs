namespace Brimbolt.Game;

/// <summary>A gain, and the object in the world that it is shown over.</summary>
public sealed record WaftingScoreData(Node m_target, string m_text);

/// <summary>The label that floats up from a collected star.</summary>
public sealed class WaftingScoreScript : Component
{
    private const float m_showTime = 3;

    private WaftingScoreData m_data = null!;

    public static WaftingScoreScript Builder(Node parent, WaftingScoreData data)
    {
        var node = QLoadManager.Load<Node>("Prefabs/UIWindow/UIWaftingScoreLabel")!.Instantiate(parent);
        node.GetInChildren<Label>()!.Text = "+" + data.m_text;
        var label = node.Add(new WaftingScoreScript { m_data = data });
        label.RefreshPosition();
        return label;
    }

    /// <summary>Where a widget has to be to cover a point of the world.</summary>
    public static Vector3 PositionBy3DWorldPosition(Camera mainCamera, Camera camera2D, Vector3 position) =>
        camera2D.ScreenToWorld(mainCamera.WorldToScreen(position)).WithZ(0);

    public void DestroyLocal(float time = 0)
    {
        if (time > 0)
        {
            Node.Destroy(time);
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnStart() => DestroyLocal(m_showTime);

    protected override void OnLateUpdate() => RefreshPosition();

    private void RefreshPosition()
    {
        if (m_data.m_target.IsAlive && Camera.Main is { } camera)
        {
            Node.Position = PositionBy3DWorldPosition(camera, QGameLauncher.instance.uiCamera, m_data.m_target.Position);
        }
        else
        {
            DestroyLocal();
        }
    }
}
