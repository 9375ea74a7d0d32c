namespace Brimbolt.Engine;

/// <summary>Something drawn that tweens and animators can fade.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>Something drawn that tweens and animators can tint.</summary>
public interface ITintable : IFadeable
{
    Color Color { get; set; }
}

/// <summary>Something whose picture an animator can change.</summary>
public interface ISpriteHolder
{
    string SpriteName { get; set; }
}

/// <summary>The look of a node. One that draws nothing itself stands for the nearest ones under it that do.</summary>
internal static class Paintable
{
    public static float AlphaOf(Node node) => node.GetInChildren<IFadeable>(includeInactive: true)?.Alpha ?? 1;

    public static Color ColorOf(Node node) => node.GetInChildren<ITintable>(includeInactive: true)?.Color ?? Color.White;

    public static void Fade(Node node, float alpha) =>
        Paint<IFadeable, float>(node, Maths.Clamp01(alpha), static (target, value) => target.Alpha = value);

    public static void Tint(Node node, Color color) =>
        Paint<ITintable, Color>(node, color, static (target, value) => target.Color = value);

    private static void Paint<TTarget, TValue>(Node node, TValue value, Action<TTarget, TValue> set) where TTarget : class
    {
        if (node.Get<TTarget>() is { } target)
        {
            set(target, value);
            return;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Paint(node.Children[i], value, set);
        }
    }
}
