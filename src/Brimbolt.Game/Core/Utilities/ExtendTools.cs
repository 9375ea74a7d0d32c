using System.Globalization;

namespace Brimbolt.Game;

/// <summary>Small operations that screens and data modules share.</summary>
public static partial class ExtendTools
{
    /// <summary>Draws an index in proportion to its weight; 0 when nothing has any.</summary>
    public static int ListIntRandIndexForWeight(IReadOnlyList<int> mFromList)
    {
        var draw = Rng.Range(0, mFromList.Sum());
        for (var i = 0; i < mFromList.Count; i++)
        {
            draw -= mFromList[i];
            if (draw < 0)
            {
                return i;
            }
        }

        return 0;
    }

    public static List<int> ListStringToInt(string mFromField, char mSplit) => ListStringToInt(mFromField.Split(mSplit));

    public static List<int> ListStringToInt(IEnumerable<string> mFromList) =>
        [.. mFromList.Select(part => Invariant.ParseInt(part))];

    public static List<float> ListStringToFloat(string mFromField, char mSplit) =>
        [.. mFromField.Split(mSplit).Select(part => Invariant.ParseFloat(part))];

    /// <summary>The colour of a text RRGGBBAA.</summary>
    public static Color HexToColor(string hex)
    {
        var value = uint.Parse(hex.AsSpan(0, 8), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        return Color.Hex((int)(value >> 8), (value & 0xff) / 255f);
    }

    /// <summary>The text RRGGBBAA of a colour.</summary>
    public static string ColorToHex(Color color) => Convert.ToHexString(
        Array.ConvertAll([color.R, color.G, color.B, color.A], channel => (byte)MathF.Round(Maths.Clamp01(channel) * 255)));

    /// <summary>Slides a material's pattern, in repeats.</summary>
    public static void MoveUV(Material material, Vector2 shift) => material.TextureOffset += shift;

    public static void Reset(Node trans) =>
        (trans.LocalPosition, trans.LocalEulerAngles, trans.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
}
