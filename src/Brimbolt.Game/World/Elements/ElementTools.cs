using System.Collections.Frozen;

namespace Brimbolt.Game;

/// <summary>How a launcher moves, as the tools that write map files see it.</summary>
public enum CannonDataType
{
    Fixed = 0,
    Rotate = 1,
    Mobile = 2,
    Mobile_Rotate = 3,
    Still = 4,
}

/// <summary>How map files classify a launcher.</summary>
public static class ElementTools
{
    /// <summary>A launcher's base type, by the name of the node that draws its barrel.</summary>
    public static FrozenDictionary<string, CannonDataType> CannonBaseType { get; } = new Dictionary<string, CannonDataType>
    {
        ["paotong01"] = CannonDataType.Fixed,
        ["paotong001"] = CannonDataType.Fixed,
        ["paotong02"] = CannonDataType.Rotate,
        ["paotong02-1"] = CannonDataType.Rotate,
        ["paotong03"] = CannonDataType.Still,
    }.ToFrozenDictionary();
}
