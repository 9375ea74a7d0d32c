namespace Brimbolt.Game;

/// <summary>An invisible screen that takes every tap, for as long as an animation must not be disturbed.</summary>
public sealed class ColliderViewModule() : ViewModule(ViewNames.ColliderUI, "UIColliderUIView")
{
    public static void Show() => Views.Open(ViewNames.ColliderUI);

    public static void Hide() => Views.Close(ViewNames.ColliderUI);
}
