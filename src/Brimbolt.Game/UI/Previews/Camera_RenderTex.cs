namespace Brimbolt.Game;

/// <summary>A box preview: a camera far to the side of the world that films one of the box models it has loaded.</summary>
public sealed class Camera_RenderTex : Component
{
    public const string TemplatePath = "Prefabs/GamePre/GameRenderTex/Camera_RenderTex";
    public const string boxPath = "Prefabs/GamePre/GameBox/";

    private const float Spacing = 1000;
    private const int TextureSize = 1024;

    private static readonly Slot<int> counter = new(0);
    private static readonly Slot<List<Camera_RenderTex>> cam_RenderTexList = new(() => []);

    /// <summary>The parent of the models.</summary>
    public Node obj = null!;

    private readonly Dictionary<string, Node> resDic = [];
    private Animator? anim;
    private string curResKey = "";

    public RenderTexture? RenderTex => Node.Require<Camera>().Target;

    /// <summary>The animator of the model that is shown.</summary>
    public Animator? AR => anim;

    public static Camera_RenderTex LoadRenderTex(Node? parent)
    {
        var template = Template(TemplatePath);
        var preview = template.Instantiate(new Vector3(-Spacing * ++counter.Value, 0, 0), template.LocalAngle);
        if (parent.Exists())
        {
            preview.SetParent(parent);
            if (QGameLauncher.instance.m_uiRoot.LocalScale is { X: not 0, Y: not 0, Z: not 0 } scale)
            {
                preview.LocalScale = Vector3.One / scale;
            }
        }

        preview.Require<Camera>().Target = new RenderTexture(TextureSize, TextureSize);
        cam_RenderTexList.Value.Add(preview.Require<Camera_RenderTex>());
        return cam_RenderTexList.Value[^1];
    }

    public static void ClearAllCamera_RenderTex()
    {
        cam_RenderTexList.Value.ForEach(preview => preview.Destroy());
        cam_RenderTexList.Value.Clear();
    }

    public static Node? GetTransForm(Node st, string fn) => st.FindDeep(fn);

    /// <summary>Shows the model, loaded once. Without its template the preview films nothing, and the screen goes on.</summary>
    public Node? LoadBox(string path, string res)
    {
        curResKey = res;
        foreach (var known in resDic.Values)
        {
            known.SetActive(false);
        }

        if (!resDic.TryGetValue(res, out var model))
        {
            if (Resources.Load<Node>(path + res) is not { } template)
            {
                (anim, model) = (null, null);
                Log.Error($"There is no box model {path + res}.");
                return null;
            }

            resDic[res] = model = template.Instantiate(obj);
            (model.LocalPosition, model.LocalEulerAngles, model.LocalScale) = (default, default, Vector3.One);
        }

        model.SetActive(true);
        anim = model.GetInChildren<Animator>();
        PlayAnim(BoxAnimType.Ilde);
        return model;
    }

    public void PlayAnim(BoxAnimType clip, float speed = 1) => PlayAnim(clip.ToString(), speed);

    public void PlayAnim(string animName, float speed)
    {
        if (anim.Exists())
        {
            anim.Speed = speed;
            anim.Play(animName);
        }

        SetEffectState(
            animName is nameof(BoxAnimType.Open3),
            animName is nameof(BoxAnimType.Open) or nameof(BoxAnimType.Open2),
            animName is nameof(BoxAnimType.Open2));
    }

    /// <summary>
    /// Switches the glow of a box that is ready and that of an open one; the third fires the burst of a reward.
    /// </summary>
    public void SetEffectState(bool state1, bool state2, bool state3)
    {
        if (resDic.GetValueOrDefault(curResKey) is not { IsAlive: true } model)
        {
            return;
        }

        GetTransForm(model, "baoxiang1")?.SetActive(state1);
        model.Find("baoxiang2")?.SetActive(state2);
        if (state3 && model.Find("baoxiang3") is { } burst)
        {
            burst.SetActive(true);
            burst.GetInChildren<ParticleEmitter>()?.Play();
        }
    }

    private static Node Template(string path) =>
        Resources.Load<Node>(path) ?? throw new InvalidOperationException($"There is no template {path}.");
}
