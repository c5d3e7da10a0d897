using static Tavrenly.Game.Core.StringHelper;

namespace Tavrenly.Game.Core;

public static partial class DataManager
{
    private const int StartingSilverCoins = 10;

    /// <summary>Saves the live hero inventory whole and sends it to the account.</summary>
    public static void SetDataHeroes() => SetSynced(DATA_HEROES, Logged(InventoryJson.ToText(GameController.Instance.HeroesToSave())));

    /// <summary>Saves the live item inventory whole and sends it to the account.</summary>
    public static void SetDataItems() => SetSynced(DATA_ITEMS, Logged(InventoryJson.ToText(GameController.Instance.dataItems)));

    /// <summary>A fresh copy of the saved heroes, or the starting team.</summary>
    public static DataHeroes GetDataHeroes() => Load(DATA_HEROES, InventoryJson.ParseHeroes) ?? new DataHeroes();

    /// <summary>A fresh copy of the saved items.</summary>
    public static DataItems GetDataItems() => Load(DATA_ITEMS, InventoryJson.ParseItems) ?? new DataItems();

    /// <summary>The saved heroes as the account gets them.</summary>
    public static string StringDataHeroes() => Logged(InventoryJson.ToText(GetDataHeroes()));

    /// <summary>The saved items as the account gets them. A player who never had any is given the starting coins here.</summary>
    public static string StringDataItems()
    {
        if (Load(DATA_ITEMS, InventoryJson.ParseItems) is { } items)
            return Logged(InventoryJson.ToText(items));

        var text = InventoryJson.ToText(new DataItems { dataItems = [new(TypeItem.Silver_Coin, StartingSilverCoins)] });
        SetString(DATA_ITEMS, text);
        return Logged(text);
    }

    /// <summary>Moves an unreadable document to a key of its own, where somebody may still rescue it.</summary>
    internal static void SetAside(string key)
    {
        var text = Store.GetString(key);
        if (text.Length == 0)
            return;

        KeepAside(key, text);
        Store.Delete(key);
    }

    /// <summary>Keeps a document that the game cannot use under a key of its own, beside those set aside before.</summary>
    internal static void KeepAside(string key, string text)
    {
        Log.Error(StringColor(ColorString.red, $"JSON {key} not correct"));
        SetString(Enumerable.Range(1, int.MaxValue).Select(number => $"{key}_UNREADABLE_{number}").First(side => !Store.Has(side)), text);
    }

    private static T? Load<T>(string key, Func<string, T?> parse)
        where T : class
    {
        var inventory = parse(Store.GetString(key));
        if (inventory is null)
            SetAside(key);
        return inventory;
    }

    private static string Logged(string document)
    {
        Log.Error(document);
        return document;
    }
}
