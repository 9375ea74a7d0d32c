namespace Brimbolt.Engine;

/// <summary>The numbered layers by which cameras choose what they see.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Preview = 9;
    public const int Role = 10;
    public const int Tutorial = 13;

    public static int Mask(int layer) => 1 << layer;
}
