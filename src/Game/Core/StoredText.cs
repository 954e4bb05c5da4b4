using System.Globalization;

namespace FifthWheel.Game.Core;

/// <summary>
/// How numbers, poses and colours are spelt inside stored texts. Numbers are written with "." and without an exponent
/// whatever the system's language, and read with "." or ",". A reader gives null for a text that is empty or malformed.
/// </summary>
public static partial class StoredText
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Number(float value)
    {
        string text = value.ToString("0.#########", Invariant);
        return text == "-0" ? "0" : text;
    }

    public static float? ReadNumber(string text) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, Invariant, out float value) && float.IsFinite(value)
            ? value
            : null;

    public static string Ticks(long ticks) => ticks.ToString(Invariant);

    /// <summary>A malformed text reads as 0, a clock that has not started.</summary>
    public static long ReadTicks(string text) => long.TryParse(text, Invariant, out long ticks) ? ticks : 0;

    public static string Position(Vector3 position) => Join('@', position.X, position.Y, position.Z);

    public static Vector3? ReadPosition(string text) => Numbers(text.Split('@')) is [var x, var y, var z] ? new(x, y, z) : null;

    public static string Rotation(Quaternion rotation) => Join('@', rotation.X, rotation.Y, rotation.Z, rotation.W);

    public static Quaternion? ReadRotation(string text) =>
        Numbers(text.Split('@')) is [var x, var y, var z, var w] ? new(x, y, z, w) : null;

    /// <summary>The seat's offset in position or in angles.</summary>
    public static string Offset(Vector3 offset) => Join(':', offset.X, offset.Y, offset.Z);

    public static Vector3? ReadOffset(string text) => Numbers(text.Split(':')) is [var x, var y, var z] ? new(x, y, z) : null;

    /// <summary>The steering wheel's two adjustments.</summary>
    public static string WheelOffset(Vector2 offset) => Join(':', offset.X, offset.Y);

    public static Vector2? ReadWheelOffset(string text) => Numbers(text.Split(':')) is [var x, var y] ? new(x, y) : null;

    private static string Join(char separator, params float[] values) => string.Join(separator, values.Select(Number));

    private static float[]? Numbers(string[] pieces)
    {
        float[] values = [.. pieces.Select(ReadNumber).OfType<float>()];
        return values.Length == pieces.Length ? values : null;
    }
}
