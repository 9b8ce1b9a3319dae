using System.Text.Json;
using System.Text.Json.Serialization;

namespace Farrowby.Game.State;

/// <summary>The content of one save file: a game, or the general settings.</summary>
public sealed class SaveData
{
    private static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public string ID { get; set; } = "";
    public int InLevel { get; set; }
    public string TimeStamp { get; set; } = "";
    public SaveItems<string> stringItems { get; init; } = [];
    public SaveItems<int> intItems { get; init; } = [];
    public SaveItems<float> floatItems { get; init; } = [];

    /// <summary>Null for a text that is no such record.</summary>
    public static SaveData? Parse(string text)
    {
        try
        {
            var data = JsonSerializer.Deserialize<SaveData>(text, Format);
            return data is { stringItems.IsSound: true, intItems.IsSound: true, floatItems.IsSound: true } ? data : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    /// <summary>Takes over every value of another record.</summary>
    public SaveData With(SaveData newer)
    {
        stringItems.SetAll(newer.stringItems);
        intItems.SetAll(newer.intItems);
        floatItems.SetAll(newer.floatItems);
        return this;
    }
}
