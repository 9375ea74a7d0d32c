using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimbolt.Game;

/// <summary>A map file: one piece as JSON.</summary>
public sealed record GridCellData(List<SubstanceData> dataList, List<string> respwanPointList)
{
    public string ToJson() => JsonSerializer.Serialize(this, MapJson.Types.GridCellData);
}

/// <summary>
/// An element of a map file. What does not apply to its kind stays at zero. A key that a file leaves out takes the value
/// given here, so that a hand-written element needs only the keys in which it differs from its template.
/// </summary>
public sealed record SubstanceData
{
    public ElementObjectType type { get; set; }

    public string pos { get; set; } = "0,0,0";

    public string rot { get; set; } = "0,0,0";

    public string sca { get; set; } = "1,1,1";

    /// <summary>A launcher's barrel angle.</summary>
    public float ang { get; set; }

    /// <summary>Its position tween as <see cref="ElementData"/> JSON, or the empty text.</summary>
    public string tPos { get; set; } = "";

    public string tRot { get; set; } = "";

    public string tSca { get; set; } = "";

    public int index { get; set; }

    /// <summary>The index of the element it hangs under; -1 for none.</summary>
    public int pIndex { get; set; } = -1;

    /// <summary>Its first collider is a trigger. Left out, the collider stays as its template has it.</summary>
    public bool? colTri { get; set; }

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

/// <summary>A tween of a map file. What a file leaves out is as on a new tween.</summary>
public sealed record ElementData
{
    public Vector3 from { get; set; }

    public Vector3 to { get; set; }

    public float delay { get; set; }

    public float time { get; set; } = 1;

    public Curve curve { get; set; } = Curve.Linear;

    public TweenStyle style { get; set; }

    public int GroupIndex { get; set; }

    public static ElementData? Of(VectorTween? tween) => tween is null ? null : new()
    {
        from = tween.From,
        to = tween.To,
        delay = tween.Delay,
        time = tween.Duration,
        curve = tween.Curve,
        style = tween.Style,
        GroupIndex = tween.triggerGroup,
    };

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
        (T?)JsonSerializer.Deserialize(json, TypeInfo<T>()) ?? throw new JsonException("it is null");

    public static T Parse<T>(JsonElement json) =>
        (T?)json.Deserialize(TypeInfo<T>()) ?? throw new JsonException("it is null");

    /// <summary>What makes a whole file unreadable, in a designer's words.</summary>
    public static string ToldOfFile(Exception failure) => failure is JsonException { LineNumber: { } line } json
        ? $"it is no map at line {line + 1}, column {json.BytePositionInLine + 1}"
        : failure.Message;

    /// <summary>What makes an element or a respawn point unreadable.</summary>
    public static string ToldOfPart(Exception failure) => failure switch
    {
        JsonException { Path: { Length: > 2 } path } when failure.Message.StartsWith("The JSON value", StringComparison.Ordinal) =>
            $"its {path[2..]} holds no value of its kind",
        JsonException { Path: { Length: > 2 } path } => $"its {path[2..]} holds {failure.Message.TrimEnd('.')}",
        _ => failure.Message,
    };

    private static System.Text.Json.Serialization.Metadata.JsonTypeInfo TypeInfo<T>() =>
        Types.GetTypeInfo(typeof(T)) ?? throw new NotSupportedException(typeof(T).Name);

    /// <summary>A file as first read: its elements and respawn points are read one by one, so that one can't spoil the rest.</summary>
    internal sealed record Sketch
    {
        // Settable, since the reader would give an absent init-only property null in place of its initial value.
        public List<JsonElement> dataList { get; set; } = [];

        public List<JsonElement> respwanPointList { get; set; } = [];
    }

    internal sealed record Point(float x = 0, float y = 0, float z = 0);

    /// <summary>Refuses a number too large for a float, which would otherwise be read as infinite.</summary>
    internal sealed class FiniteConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value)
                ? value
                : throw new JsonException("a number that is not finite");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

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

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, Converters = [typeof(MapJson.VectorConverter), typeof(MapJson.FiniteConverter)])]
[JsonSerializable(typeof(GridCellData))]
[JsonSerializable(typeof(MapJson.Sketch))]
[JsonSerializable(typeof(SubstanceData))]
[JsonSerializable(typeof(ElementData))]
[JsonSerializable(typeof(MapJson.Point))]
internal sealed partial class MapJsonTypes : JsonSerializerContext;
