using System.Globalization;
using static Tavrenly.Game.Core.DataManager;
using static Tavrenly.Game.Core.StringHelper;

namespace Tavrenly.Game.Services;

/// <summary>A saved value that the account mirrors.</summary>
/// <param name="Read">The device's value, as the account gets it.</param>
/// <param name="IsValid">Whether a text is a value of this key.</param>
/// <param name="Restore">Takes over the account's text, as far as that is safe.</param>
public sealed record SyncedKey(string Name, Func<string> Read, Func<string, bool> IsValid, Action<string> Restore)
{
    /// <summary>Every synced key, grouped as a full upload sends them.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<SyncedKey>> Batches =
    [
        [
            Number(GEM, () => Gem, value => SetGem(value, isUpdateUI: true)),
            Number(FOOD, () => Food, value => SetFood(value, isUpdateUI: true)),
            Number(AVATAR_PLAYER, () => AvatarPlayer, value => AvatarPlayer = value),
            Number(EXP_PLAYER, () => ExpPlayer, value => ExpPlayer = value),
            Number(LEVEL_PLAYER, () => LevelPlayer, value => LevelPlayer = value),
            Number(STAGE_PASSED, () => StagePassed, value => StagePassed = value),
            Number(STAGE_CURRENT, () => StageCurrent, value => StageCurrent = value),
            Number(MAP_UNLOCK, () => MapUnlocked, value => MapUnlocked = value),
            Number(MAP_CURRENT, () => MapCurrent, value => MapCurrent = value),
        ],
        [
            Document(DATA_HEROES, StringDataHeroes, InventoryJson.ParseHeroes),
            Document(DATA_ITEMS, StringDataItems, InventoryJson.ParseItems),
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

    /// <summary>Whether the device holds a value under this key that it cannot read.</summary>
    public bool IsDamagedHere => Store.GetString(Name) is { Length: > 0 } text && !IsValid(text);

    /// <summary>Whether the device holds a good value that the account has not acknowledged.</summary>
    public bool IsNewerHere => UnsentKeys.Contains(Name) && Store.Has(Name) && !IsDamagedHere;

    public static SyncedKey? Find(string name) => All.FirstOrDefault(key => key.Name == name);

    private static SyncedKey Number(string name, Func<int> get, Action<int> set) =>
        new(name, () => get().ToString(CultureInfo.InvariantCulture), text => ParseNumber(text) is not null, text =>
        {
            if (ParseNumber(text) is { } value)
                set(value);
        });

    private static SyncedKey Date(string name) =>
        new(name, () => StoredDate.ToText(StoredDate.Read(name, saveDefault: true)), text => StoredDate.Parse(text) is not null, text =>
        {
            if (StoredDate.Parse(text) is not null)
                SetString(name, text);
        });

    // With no readable document on either side the account's is taken all the same, so that loading sets its text aside.
    private static SyncedKey Document(string name, Func<string> read, Func<string, object?> parse) =>
        new(name, read, text => parse(text) is not null, text =>
        {
            if (parse(Store.GetString(name)) is null)
                SetAside(name);
            else if (parse(text) is null)
                return;
            SetString(name, text);
        });

    private static int? ParseNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
