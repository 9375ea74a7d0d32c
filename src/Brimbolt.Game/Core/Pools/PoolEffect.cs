namespace Brimbolt.Game;

/// <summary>The effects of the run and of the screens. It takes over the ready-made ones of the first scene.</summary>
public sealed class PoolEffect() : FolderPool(CommonDefine.ResourcesPath_Effect)
{
    /// <summary>The effects of which there is only one, switched by name through <see cref="QEffectController"/>.</summary>
    public static IReadOnlyList<string> RunEffects { get; } =
        ["Effect_StarsBoom", "Effect_Role", "Effect_TakeOff", "Effect_Jet03", "Effect_Appear", "Effect_Teleporting"];

    protected override void OnStart()
    {
        foreach (var child in Scene.Find(LoadScene.EffectRoot)?.Children.Reverse().ToList() ?? [])
        {
            if (child.Get<MapPoolGameObjectInfo>() is not { objName: var name })
            {
                continue;
            }

            if (RunEffects.Contains(name))
            {
                QEffectController.Builder().AddEffect(name, child, false);
            }
            else
            {
                AddDisEffect(name, child);
            }
        }
    }
}
