namespace Brimbolt.Game;

/// <summary>Makes layers lag behind the main camera: one of speed s, above 1, settles at s / (s + 1) of its move.</summary>
public sealed class BackGroundMove : Component
{
    public Node[] bgs = [];
    public float[] speeds = [];

    private Vector3 cameraPos;
    private Vector3[] orgOffsets = [];

    /// <summary>Notes where the camera and the layers are. Until then nothing moves.</summary>
    public void Init() => (cameraPos, orgOffsets) = (Camera.Main!.Node.Position, Array.ConvertAll(bgs, layer => layer.Position));

    protected override void OnUpdate()
    {
        for (var i = 0; i < orgOffsets.Length; i++)
        {
            var travelled = Camera.Main!.Node.Position - cameraPos;
            bgs[i].Position = orgOffsets[i] + travelled - (bgs[i].Position - orgOffsets[i]) / speeds[i];
        }
    }
}
