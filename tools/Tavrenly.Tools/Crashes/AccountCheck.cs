using Tavrenly.Game.Services;

namespace Tavrenly.Tools;

/// <summary>Whether the account holds every synced key just as the save does, once a game has settled.</summary>
public static class AccountCheck
{
    /// <summary>Game seconds for the sends of the start and of the first moments on the map to be answered.</summary>
    private const double Patience = 5;

    /// <summary>Longer values, the inventories, are only described.</summary>
    private const int LongestShown = 40;

    /// <summary>What a date that the account lacks reads as, and what its getter stores when the save lacks it too.</summary>
    private static readonly string NeverHappened = StoredDate.ToText(StoredDate.Never);

    /// <summary>Lets what is under way reach the account, and names each synced key on which it and the save differ.</summary>
    public static List<string> Disagreements(HeadlessGame game)
    {
        try
        {
            game.WaitUntil(() => !SyncedKey.All.Any(key => UnsentKeys.Contains(key.Name)), Patience);
        }
        catch (TimeoutException)
        {
            // A key that never arrived is named below, unless the account holds its value all the same.
        }

        var clients = game.Game.Clients;
        if (clients.Account.SignedIn is not { } account)
            return ["The game never signed in to its account."];
        var held = clients.AccountStore.ReadData(account).Data ?? new Dictionary<string, string>();
        return [.. SyncedKey.All
            // Until either copy holds a key, both stand for the value that the game starts with; the save's getter would give
            // that value, and a date's would store it as well.
            .Where(key => held.ContainsKey(key.Name) || DataManager.Store.Has(key.Name))
            .Select(key => (key.Name, Account: held.GetValueOrDefault(key.Name), Saved: key.Read()))
            .Where(key => key.Account != key.Saved && !(key.Account is null && key.Saved == NeverHappened))
            .Select(key => $"The account holds {key.Name} as {Shown(key.Account)}, and the save as {Shown(key.Saved)}.")];
    }

    private static string Shown(string? value) => value switch
    {
        null => "nothing",
        { Length: > LongestShown } => $"a text of {value.Length} characters",
        _ => $"\"{value}\"",
    };
}
