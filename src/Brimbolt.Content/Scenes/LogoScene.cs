namespace Brimbolt.Content;

/// <summary>The first scene: the logo, and the ready-made objects that the pools take over in the second.</summary>
internal static class LogoScene
{
    public static IEnumerable<Node> Build() =>
    [
        SceneParts.UiCamera("Camera", Layers.UI, depth: 1),
        SceneParts.UiRoot(SceneParts.Splash("LoadScene", new LoadScene(), percent: 0)),
        new Node(LoadScene.MapRoot).With(new PrefabList()),
        new Node(LoadScene.EffectRoot).Holding(PoolEffect.RunEffects.Select(ReadyMade)),
    ];

    private static Node? ReadyMade(string effect) => Resources.Load<Node>(CommonDefine.ResourcesPath_Effect + effect)?.Copy()
        .With(new MapPoolGameObjectInfo { objName = effect, objPath = CommonDefine.ResourcesPath_Effect })
        .Hidden();
}
