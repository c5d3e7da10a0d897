using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrenly.Tools;

/// <summary>Writes a table as JSON with one row to a line, so that a change of balance makes a readable diff.</summary>
internal static class TableText
{
    private const string Header = "// Written by write-tables from content/design. Make changes there.\n";

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Whatever lies <paramref name="lineDepth"/> levels deep, or holds only plain values, stays on one line.</summary>
    public static string Of(object table, int lineDepth) =>
        Header + Write(JsonSerializer.SerializeToElement(table, Options), "", lineDepth) + "\n";

    private static string Write(JsonElement value, string indent, int depthLeft)
    {
        var members = MembersOf(value).ToList();
        if (depthLeft == 0 || members.All(member => !MembersOf(member.Value).Any()))
            return value.GetRawText();

        var inner = indent + "  ";
        var lines = string.Join(",\n", members.Select(member => inner + member.Label + Write(member.Value, inner, depthLeft - 1)));
        return value.ValueKind == JsonValueKind.Array ? $"[\n{lines}\n{indent}]" : $"{{\n{lines}\n{indent}}}";
    }

    private static IEnumerable<(string Label, JsonElement Value)> MembersOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => value.EnumerateObject().Select(member => ($"\"{member.Name}\": ", member.Value)),
        JsonValueKind.Array => value.EnumerateArray().Select(item => ("", item)),
        _ => [],
    };
}
