using System.Text.Json;
using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>Reads the golf game's JSON records: public fields, missing ones left at their defaults, unknown ones ignored.</summary>
public static class GolfJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The record, or null with a log line when the text is missing or does not parse.</summary>
    public static T? Read<T>(string? text, EngineLog log, string what) where T : class
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try { return JsonSerializer.Deserialize<T>(text, Options); }
        catch (JsonException e)
        {
            log.Error($"{what} does not parse: {e.Message}");
            return null;
        }
    }
}
