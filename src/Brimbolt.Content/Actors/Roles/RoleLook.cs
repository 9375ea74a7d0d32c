using System.Collections.Immutable;

namespace Brimbolt.Content;

/// <summary>The expressions in which every role is drawn.</summary>
public enum RoleFace
{
    Ready,
    Blink,
    Straining,
    Flying,
    Frightened,
    Out,
}

/// <summary>What one of the characters looks like: its sprites, and the colour of the streak that it leaves.</summary>
public sealed record RoleLook(int Id, string Name, Color Streak)
{
    public static ImmutableArray<RoleLook> All { get; } =
    [
        new(1, "pip", Color.Hex(0xffc14d)),
        new(2, "mochi", Color.Hex(0xffb3e2)),
        new(3, "bruno", Color.Hex(0xffd9ae)),
        new(4, "waddle", Color.Hex(0xb7e4ff)),
        new(5, "ribbit", Color.Hex(0xa8f060)),
        new(6, "bolt", Color.Hex(0x6ff7ff)),
        new(7, "ember", Color.Hex(0xff8a1f)),
        new(8, "hoot", Color.Hex(0xc490ff)),
    ];

    public string Body => $"{Name}_body";

    public static RoleLook Of(int id) => All[id - 1];

    public string Face(RoleFace face) => $"{Name}_{face.ToString().ToLowerInvariant()}";
}
