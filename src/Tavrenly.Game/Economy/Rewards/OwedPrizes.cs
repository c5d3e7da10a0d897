using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrenly.Game.Economy;

/// <summary>
/// The saved list of prizes that have been earned and not yet taken. A prize enters it in the frame that marks its day, video
/// or level as used, and leaves it in the frame of its grant, so a crash in between costs nothing.
/// </summary>
public static class OwedPrizes
{
    public const string Key = "OWED_PRIZES";

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Grants whatever an earlier run of the game still owed. The inventories must have been loaded.</summary>
    public static void GrantLeftovers()
    {
        var leftovers = Read();
        Write([]);
        foreach (var prize in leftovers)
            Guard.Run(prize.Grant);
    }

    /// <summary>A list that cannot be read is set aside, and counts as empty.</summary>
    public static List<Prize> Read()
    {
        try
        {
            return JsonSerializer.Deserialize<List<Prize>>(DataManager.Store.GetString(Key, "[]"), Options) ?? [];
        }
        catch (JsonException)
        {
            DataManager.SetAside(Key);
            return [];
        }
    }

    /// <summary>Puts one prize in the place of another. Either may be none.</summary>
    internal static void Replace(Prize? old, Prize? next)
    {
        var owed = World.State<HeldPrizes>();
        if (old is not null)
            owed.Remove(old);
        if (next is not null)
            owed.Add(next);
        Write(owed);
    }

    private static void Write(List<Prize> prizes) => DataManager.SetString(Key, JsonSerializer.Serialize(prizes, Options));

    private sealed class HeldPrizes : List<Prize>;
}
