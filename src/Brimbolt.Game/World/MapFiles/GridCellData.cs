using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimbolt.Game;

/// <summary>A map file: one piece as JSON.</summary>
public sealed record GridCellData(List<SubstanceData> dataList, List<string> respwanPointList)
{
    public string ToJson() => JsonSerializer.Serialize(this, MapJson.Types.GridCellData);
}

/// <summary>An element of a map file. What does not apply to its kind stays at zero.</summary>
public sealed record SubstanceData
{
    public ElementObjectType type { get; set; }

    public string pos { get; set; } = "";

    public string rot { get; set; } = "";

    public string sca { get; set; } = "";

    /// <summary>A launcher's barrel angle.</summary>
    public float ang { get; set; }

    /// <summary>Its position tween as <see cref="ElementData"/> JSON, or the empty text.</summary>
    public string tPos { get; set; } = "";

    public string tRot { get; set; } = "";

    public string tSca { get; set; } = "";

    public int index { get; set; }

    /// <summary>The index of the element it hangs under; -1 for none.</summary>
    public int pIndex { get; set; }

    /// <summary>Its first collider is a trigger.</summary>
    public bool colTri { get; set; }

    public string model { get; set; } = "";

    /// <summary>The index of a launcher's next launcher.</summary>
    public int nCIndex { get; set; }

    public float loopTime { get; set; }

    public float delayTime { get; set; }

    /// <summary>The tag of a rocket pad's collider.</summary>
    public string socketTag { get; set; } = "";

    public int switchTriggerId { get; set; }

    public SwitchType switchType { get; set; }

    public SwitchState startState { get; set; }

    public float switchTriggerTime { get; set; }

    /// <summary>The tween groups that a switch drives, joined by commas.</summary>
    public string switchTriggerTwnIndexStr { get; set; } = "";

    public float IntervalEffectDelay { get; set; }

    public string IntervalEffectName { get; set; } = "";

    public float IntervalEffectStart { get; set; }

    public float IntervalDestroyTime { get; set; }
}

/// <summary>A tween of a map file.</summary>
public sealed record ElementData(
    Vector3 from, Vector3 to, float delay, float time, Curve curve, TweenStyle style, int GroupIndex = 0)
{
    public static ElementData? Of(VectorTween? tween) => tween is null
        ? null
        : new(tween.From, tween.To, tween.Delay, tween.Duration, tween.Curve, tween.Style, tween.triggerGroup);

    public string ToJson() => JsonSerializer.Serialize(this, MapJson.Types.ElementData);

    /// <summary>The tween also comes to follow game time.</summary>
    public T CopyTo<T>(T tween) where T : VectorTween
    {
        (tween.From, tween.To, tween.Style) = (from, to, style);
        tween.triggerGroup = GroupIndex;
        return tween.Over(time, curve).After(delay).InGameTime();
    }
}

/// <summary>How map files are written and read.</summary>
internal static class MapJson
{
    /// <summary>Written out when the game is built, so that nothing is compiled to read a map as the game runs.</summary>
    public static MapJsonTypes Types => MapJsonTypes.Default;

    public static T Parse<T>(string json) =>
        (T?)JsonSerializer.Deserialize(json, Types.GetTypeInfo(typeof(T)) ?? throw new NotSupportedException(typeof(T).Name))
            ?? throw new JsonException($"Null is no {typeof(T).Name}.");

    internal sealed record Point(float x, float y, float z);

    internal sealed class VectorConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize(ref reader, Types.Point) is { } point
                ? new(point.x, point.y, point.z)
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Point(value.X, value.Y, value.Z), Types.Point);
    }
}

[JsonSourceGenerationOptions(
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    Converters = [typeof(MapJson.VectorConverter)])]
[JsonSerializable(typeof(GridCellData))]
[JsonSerializable(typeof(ElementData))]
[JsonSerializable(typeof(MapJson.Point))]
internal sealed partial class MapJsonTypes : JsonSerializerContext;
