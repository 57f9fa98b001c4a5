using System.Text.Json;
using System.Text.Json.Serialization;
using Tarvek.Game.Economy;

namespace Tarvek.Game.Services.Notifications;

/// <summary>A local time in the stored form "yyyy-MM-dd HH:mm:ss", as every time the game keeps is written.</summary>
public sealed class StoredTimeJson : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        StoredTime.TryParseDateTime(reader.GetString() ?? "", out var time)
            ? time
            : throw new JsonException($"\"{reader.GetString()}\" is not a stored time.");

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(StoredTime.FormatDateTime(value));
}
