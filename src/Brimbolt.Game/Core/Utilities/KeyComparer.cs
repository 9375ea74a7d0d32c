using System.Runtime.CompilerServices;

namespace Brimbolt.Game;

/// <summary>For the dictionaries of play: in a build that is compiled ahead, the usual comparer boxes every enum.</summary>
internal sealed class KeyComparer<T> : IEqualityComparer<T>
{
    /// <summary>Null where the usual one serves.</summary>
    public static KeyComparer<T>? Instance { get; } = typeof(T).IsEnum && Unsafe.SizeOf<T>() == sizeof(int) ? new() : null;

    public bool Equals(T? x, T? y) => GetHashCode(x!) == GetHashCode(y!);

    public int GetHashCode(T key) => Unsafe.As<T, int>(ref key);
}
