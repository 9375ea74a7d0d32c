namespace Brimbolt.Engine;

/// <summary>The storage behind a static member: one value for each runtime.</summary>
public sealed class Slot<T>(Func<T> initial)
{
    public Slot() : this(() => default!)
    {
    }

    /// <summary>For immutable starting values only, since every runtime gets this very one.</summary>
    public Slot(T initial) : this(() => initial)
    {
    }

    public T Value
    {
        get => Runtime.Current.CellOf(this).Value;
        set => Runtime.Current.CellOf(this).Value = value;
    }

    internal Cell NewCell() => new() { Value = initial() };

    internal sealed class Cell
    {
        public required T Value;
    }
}
