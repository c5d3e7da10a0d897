using System.Globalization;
using static Tavrenly.Game.Core.DataManager;
using static Tavrenly.Game.Core.StringHelper;

namespace Tavrenly.Game.Services;

/// <summary>A saved value that the account mirrors.</summary>
/// <param name="Read">The device's value, as the account gets it.</param>
/// <param name="IsReadable">Whether a text is a value of this key.</param>
/// <param name="IsPossible">Whether a readable text from the account is a value that this game could have made.</param>
/// <param name="Write">Takes over the account's text, which has passed both checks.</param>
public sealed record SyncedKey(string Name, Func<string> Read, Func<string, bool> IsReadable, Func<string, bool> IsPossible, Action<string> Write)
{
    /// <summary>Every synced key, grouped as a full upload sends them.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<SyncedKey>> Batches =
    [
        [
            Number(GEM, () => Gem, value => SetGem(value, isUpdateUI: true)),
            Number(FOOD, () => Food, value => SetFood(value, isUpdateUI: true)),
            Number(AVATAR_PLAYER, () => AvatarPlayer, value => AvatarPlayer = value, PossibleValues.IsAvatar),
            Number(EXP_PLAYER, () => ExpPlayer, value => ExpPlayer = value),
            Number(LEVEL_PLAYER, () => LevelPlayer, value => LevelPlayer = value, PossibleValues.IsPlayerLevel),
            Number(STAGE_PASSED, () => StagePassed, value => StagePassed = value, PossibleValues.IsStagePassed),
            Number(STAGE_CURRENT, () => StageCurrent, value => StageCurrent = value, PossibleValues.IsStage),
            Number(MAP_UNLOCK, () => MapUnlocked, value => MapUnlocked = value, PossibleValues.IsZoneUnlocked),
            Number(MAP_CURRENT, () => MapCurrent, value => MapCurrent = value, PossibleValues.IsZone),
        ],
        [
            Document(DATA_HEROES, StringDataHeroes, InventoryJson.ParseHeroes, PossibleValues.AreHeroes),
            Document(DATA_ITEMS, StringDataItems, InventoryJson.ParseItems, _ => true),
        ],
        [
            Date(LAST_TIME_OPEN_GAME),
            Date(LAST_TIME_SUMMON_FREE),
            Date(LAST_TIME_DAILY_LOGIN),
            Number(CURRENT_ID_DAILY_LOGIN, () => CurrentRewardDailyLogin, value => CurrentRewardDailyLogin = value),
            Number(REMOVE_ADS, () => RemoveAds, value => RemoveAds = value),
            Number(PREMIUM_PASS_INDEX, () => PremiumPassIndex, value => PremiumPassIndex = value),
            Date(LAST_TIME_CLAIM_PREMIUM_PASS),
        ],
    ];

    public static readonly IReadOnlyList<SyncedKey> All = [.. Batches.SelectMany(batch => batch)];

    /// <summary>The device's copy. A number is stored as one, and so is always readable.</summary>
    private Copy Here => !Store.Has(Name) ? Copy.Missing
        : Store.GetString(Name) is { Length: > 0 } text && !IsReadable(text) ? Copy.Wrong
        : Copy.Sound;

    public static SyncedKey? Find(string name) => All.FirstOrDefault(key => key.Name == name);

    /// <summary>Decides what the start does with this key. A value from the account that cannot be right is set aside.</summary>
    internal StartChoice Settle(IReadOnlyDictionary<string, string> accountData, bool isDeviceAhead)
    {
        var there = Copy.Missing;
        if (accountData.TryGetValue(Name, out var text))
            there = IsReadable(text) && IsPossible(text) ? Copy.Sound : Reject(text);
        return StartRule.Decide(Here, UnsentKeys.Contains(Name), there, isDeviceAhead);
    }

    private Copy Reject(string text)
    {
        // An inventory is kept where somebody may still rescue it; it may be the only copy of the player's heroes.
        if (Name is DATA_HEROES or DATA_ITEMS)
            KeepAside(Name, text);
        else
            Log.Error($"The account's {Name} cannot be right and is not used: {text}");
        return Copy.Wrong;
    }

    private static SyncedKey Number(string name, Func<int> get, Action<int> set, Func<int, bool>? isPossible = null) =>
        new(
            name,
            () => get().ToString(CultureInfo.InvariantCulture),
            text => ParseNumber(text) is not null,
            text => isPossible?.Invoke(ParseNumber(text)!.Value) ?? true,
            text => set(ParseNumber(text)!.Value));

    private static SyncedKey Date(string name) =>
        new(name, () => StoredDate.ToText(StoredDate.Read(name, saveDefault: true)), text => StoredDate.Parse(text) is not null, _ => true,
            text => SetString(name, text));

    private static SyncedKey Document<T>(string name, Func<string> read, Func<string, T?> parse, Func<T, bool> isPossible)
        where T : class =>
        new(name, read, text => parse(text) is not null, text => isPossible(parse(text)!), text =>
        {
            if (parse(Store.GetString(name)) is null)
                SetAside(name);
            SetString(name, text);
        });

    private static int? ParseNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
