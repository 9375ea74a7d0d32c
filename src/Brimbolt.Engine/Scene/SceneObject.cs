using System.Diagnostics.CodeAnalysis;

namespace Brimbolt.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public abstract class SceneObject
{
    /// <summary>False from the destroy call on. Plain fields stay readable.</summary>
    public abstract bool IsAlive { get; }

    public abstract void Destroy();
}

/// <summary>Tests for references that may have outlived their object.</summary>
public static class Liveness
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsAlive: true };

    /// <summary>Null in place of a destroyed object, so that <c>?.</c> and <c>??</c> treat both alike.</summary>
    public static T? OrNull<T>(this T? thing) where T : SceneObject => thing.Exists() ? thing : null;
}
