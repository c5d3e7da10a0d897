using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrenly.Engine;

/// <summary>Reads one JSON file of the content, noting every key in it that leads nowhere.</summary>
internal sealed class ContentReader(ContentFolder content, string file)
{
    /// <summary>
    /// One for each thread, so that files read at the same time on different threads do not note
    /// their broken keys in each other's reader.
    /// </summary>
    [ThreadStatic]
    private static ContentReader? reading;

    // Shared, because describing the record types anew for each file is most of the cost of loading.
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new PairConverter(),
            new KeyConverter<Sprite>("picture", (content, key) => content.Art.Find(key), Sprite.Missing),
            new KeyConverter<EffectTemplate>("effect", (content, key) => content.Effects.Find(key), EffectTemplate.Missing),
            new KeyConverter<AudioClip>("sound", (content, key) => content.Sounds.Find(key), AudioClip.Missing),
        },
    };

    /// <summary>
    /// Maps each key that was not found to the kind of thing it should have named.
    /// </summary>
    private readonly Dictionary<string, string> brokenKeys = [];
    private bool holdsNull;

    private ContentFolder Content => content;

    public T? Read<T>()
        where T : class
    {
        // Put back in the finally block, so a read started within another on the same thread
        // leaves the outer one its own reader.
        var outer = reading;
        reading = this;
        try
        {
            var json = File.ReadAllText(content.PathOf(file), Encoding.UTF8);
            var value = JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("holds nothing");
            // A cheap test that spares most files the second parse. The word may merely occur in a
            // text; only the walk decides whether there is a real null.
            if (brokenKeys.Count > 0 || json.Contains("null", StringComparison.Ordinal))
            {
                // Comments and trailing commas must be allowed here as in Options, or this parse
                // would reject text that has just been accepted.
                using var document = JsonDocument.Parse(json, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
                ReportBrokenKeys(document.RootElement, "");
            }
            return holdsNull ? null : value;
        }
        catch (JsonException exception)
        {
            // A path such as "$.tracks[0].level" becomes "tracks[0].level". The serialiser can
            // append the path to its message too, so that part is cut off.
            content.Faults.Add(file, exception.Path?.TrimStart('$', '.') ?? "", exception.Message.Split(" Path: ")[0]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            content.Faults.Add(file, "", "is missing or cannot be read");
        }
        finally
        {
            reading = outer;
        }
        return null;
    }

    // A converter is not told where it is, so the fields are found afterwards by the keys that they hold.
    private void ReportBrokenKeys(JsonElement element, string field)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                // At the root the field is empty, and trimming turns ".tracks" into "tracks"; an
                // array item then adds its index, as in "tracks[0]".
                foreach (var member in element.EnumerateObject())
                    ReportBrokenKeys(member.Value, $"{field}.{member.Name}".TrimStart('.'));
                break;
            case JsonValueKind.Array:
                foreach (var (index, item) in element.EnumerateArray().Index())
                    ReportBrokenKeys(item, $"{field}[{index}]");
                break;
            case JsonValueKind.Null:
                holdsNull = true;
                content.Faults.Add(file, field, "must not be null");
                break;
            case JsonValueKind.String when brokenKeys.TryGetValue(element.GetString()!, out var kind):
                content.Faults.Add(file, field, $"there is no {kind} \"{element.GetString()}\"");
                break;
        }
    }

    private abstract class ReadOnlyConverter<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }

    private sealed class KeyConverter<T>(string kind, Func<ContentFolder, string, T?> find, T standIn) : ReadOnlyConverter<T>
        where T : class
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var key = reader.GetString()!;
            if (find(reading!.Content, key) is { } found)
                return found;
            // Looked up again after find, which relies on any read inside it having restored this
            // reader.
            reading.brokenKeys[key] = kind;
            return standIn;
        }
    }

    /// <summary>A vector or a range is written [a, b], or as one number when both are the same.</summary>
    private sealed class PairConverter : ReadOnlyConverter<Vector2>
    {
        /// <summary>
        /// 0.5 gives (0.5, 0.5) and [1, 2] gives (1, 2); an array of any other length is refused.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? new Vector2(reader.GetSingle())
            : JsonSerializer.Deserialize<float[]>(ref reader, options) is [var first, var second] ? new Vector2(first, second)
            : throw new JsonException("must be a number or a pair of numbers");
    }
}
