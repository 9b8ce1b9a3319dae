/*
 * Splits a preference dictionary by the runtime type of each value and merges the parts again on
 * reading. JSON has only one kind of number, so the separate members let a float 1 come back as a
 * float, not an int. PreferenceFile takes a null from Read as a sign of damage, and turns to the
 * last good copy.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Farrowby.Engine.Storage;

/// <summary>Turns preferences into a JSON object with one member for each type of value, and back.</summary>
internal static partial class PreferenceFormat
{
    public static byte[] Write(Dictionary<string, object> values) =>
        JsonSerializer.SerializeToUtf8Bytes(
            new Layout(OfType<int>(values), OfType<float>(values), OfType<string>(values)), Json.Default.Layout);

    /// <summary>The values, or null when the bytes are not a whole preference file.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            // The JSON text "null" parses without an exception but yields no layout.
            if (JsonSerializer.Deserialize(bytes, Json.Default.Layout) is not { } layout)
            {
                return null;
            }

            Dictionary<string, object> values = [];
            // A key found in several members keeps the value copied last: text over float, float
            // over int.
            CopyInto(values, layout.Ints);
            CopyInto(values, layout.Floats);
            CopyInto(values, layout.Strings);
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The type test is exact for boxed numbers: an int never passes as a float, so no entry lands
    /// in two members.
    /// </summary>
    private static Dictionary<string, T> OfType<T>(Dictionary<string, object> values) =>
        values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value);

    private static void CopyInto<T>(Dictionary<string, object> values, Dictionary<string, T> typed)
        where T : notnull
    {
        foreach (var (key, value) in typed)
        {
            values[key] = value;
        }
    }

    /// <summary>
    /// A missing or null member raises JsonException, so Read rejects the whole file; an empty
    /// member is accepted.
    /// </summary>
    private sealed record Layout(
        Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings);

    [JsonSerializable(typeof(Layout))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    private sealed partial class Json : JsonSerializerContext;
}
