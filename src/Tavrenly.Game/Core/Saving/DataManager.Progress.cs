using static Tavrenly.Game.Core.StringHelper;

namespace Tavrenly.Game.Core;

// Progress that follows the player: each setter saves and sends its key to the account.
public static partial class DataManager
{
    public static int AvatarPlayer
    {
        get => Store.GetInt(AVATAR_PLAYER);
        set => SetSynced(AVATAR_PLAYER, value);
    }

    /// <summary>Experience towards the next player level.</summary>
    public static int ExpPlayer
    {
        get => Store.GetInt(EXP_PLAYER);
        set => SetSynced(EXP_PLAYER, Math.Max(value, 0));
    }

    public static int LevelPlayer
    {
        get => Store.GetInt(LEVEL_PLAYER, 1);
        set => SetSynced(LEVEL_PLAYER, value);
    }

    /// <summary>The highest stage passed in the highest unlocked zone, -1 for none.</summary>
    public static int StagePassed
    {
        get => Store.GetInt(STAGE_PASSED, -1);
        set => SetSynced(STAGE_PASSED, value);
    }

    /// <summary>The highest unlocked zone.</summary>
    public static int MapUnlocked
    {
        get => Store.GetInt(MAP_UNLOCK);
        set => SetSynced(MAP_UNLOCK, value);
    }

    /// <summary>The zone chosen to play.</summary>
    public static int MapCurrent
    {
        get => Store.GetInt(MAP_CURRENT);
        set => SetSynced(MAP_CURRENT, value);
    }

    public static int StageCurrent
    {
        get => Store.GetInt(STAGE_CURRENT);
        set => SetSynced(STAGE_CURRENT, value);
    }

    /// <summary>The last daily reward claimed, -1 for none.</summary>
    public static int CurrentRewardDailyLogin
    {
        get => Store.GetInt(CURRENT_ID_DAILY_LOGIN, -1);
        set => SetSynced(CURRENT_ID_DAILY_LOGIN, value);
    }

    public static DateTime LastTimeCheckInDailyLogin
    {
        get => StoredDate.Read(LAST_TIME_DAILY_LOGIN, saveDefault: true);
        set => SetSynced(LAST_TIME_DAILY_LOGIN, StoredDate.ToText(value));
    }

    public static DateTime LastTimeSummonFree
    {
        get => StoredDate.Read(LAST_TIME_SUMMON_FREE, saveDefault: true);
        set => SetSynced(LAST_TIME_SUMMON_FREE, StoredDate.ToText(value));
    }

    /// <summary>The daily claims left on the premium pass, -1 without one.</summary>
    public static int PremiumPassIndex
    {
        get => Store.GetInt(PREMIUM_PASS_INDEX, -1);
        set => SetSynced(PREMIUM_PASS_INDEX, value);
    }

    public static DateTime LastTimeClaimPremiumPass
    {
        get => StoredDate.Read(LAST_TIME_CLAIM_PREMIUM_PASS, saveDefault: true);
        set => SetSynced(LAST_TIME_CLAIM_PREMIUM_PASS, StoredDate.ToText(value));
    }

    public static int RemoveAds
    {
        get => Store.GetInt(REMOVE_ADS);
        set => SetSynced(REMOVE_ADS, value);
    }

    public static bool IsCanShowAds() => RemoveAds == 0;
}
