/*
 * Renders the model into a texture that lives from a SetTexture call until the game type becomes
 * STARUP. OnCreate finds and prepares the camera, so it has to run before SetTexture can link
 * camera, texture and widget; the event handler then takes that link apart.
 */
namespace Brimbolt.Game;

/// <summary>A role preview: films the model that carries it, with the camera on its child "Camera", until a run starts.</summary>
public sealed class CameraRenderPic : Component
{
    private const int TextureSize = 512;
    private const float CameraDepth = -2;

    public Animator? animator;

    /// <summary>The state that is played whenever a screen asks for the picture.</summary>
    public string aniName = "";

    public bool canMove;
    public float moveSpeed = 10;

    private Camera? m_Cam;
    private TextureView? m_Texture;
    private RenderTexture? _tex;

    public void SetTexture(TextureView? mTex, int mIndex = 0)
    {
        m_Texture = mTex;
        if (m_Cam.Exists() && mTex.Exists())
        {
            // Each call makes a new texture, so the previous one is destroyed first and repeated
            // calls don't pile them up.
            _tex?.Destroy();
            mTex.MainTexture = m_Cam.Target = _tex = new RenderTexture(TextureSize, TextureSize);
            (m_Cam.Depth, m_Cam.Enabled) = (CameraDepth, true);
        }

        // Outside the check above, so the animation plays even when there is no camera or widget.
        if (animator.Exists() && aniName != "")
        {
            animator.Play(aniName);
        }
    }

    protected override void OnCreate()
    {
        m_Cam = Node.Find("Camera")?.Get<Camera>();
        if (m_Cam is not null)
        {
            (m_Cam.Depth, m_Cam.Subject, m_Cam.Offscreen) = (CameraDepth, Node, true);
        }

        Events.On(EventNameList.OnRefreshGameType, OnRefreshGameType);
    }

    protected override void OnLateUpdate()
    {
        if (canMove)
        {
            // Follows the node's own up direction, scaled by frame time: at speed 10, a frame of
            // 0.02 s moves it 0.2 units.
            Node.Position += Node.Up * moveSpeed * Time.Delta;
        }
    }

    protected override void OnDestroy() => Events.Off(EventNameList.OnRefreshGameType, OnRefreshGameType);

    private void OnRefreshGameType(object? mValue)
    {
        if (mValue is not GameType.STARUP)
        {
            return;
        }

        // The camera stops and the widget lets go before the texture they share is destroyed.
        m_Cam?.Enabled = false;
        m_Texture?.MainTexture = null;
        _tex?.Destroy();
        _tex = null;
    }
}
