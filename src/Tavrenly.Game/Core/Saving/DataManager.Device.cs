using static Tavrenly.Game.Core.StringHelper;

namespace Tavrenly.Game.Core;

// Flags, counters and timers of this device. Most setters leave the commit to the next save. The start of a rest reads
// back as the universal moment that is kept, since a rest is measured in real time.
public static partial class DataManager
{
    public const string DefaultName = "Player";

    public static string NamePlayer
    {
        get => Store.GetString(NAME_PLAYER, DefaultName);
        set => Store.SetString(NAME_PLAYER, value);
    }

    /// <summary>The player has changed the name on this device.</summary>
    public static bool IsUpdatedName
    {
        get => GetBool(FIRST_TIME_PLAY_GAME);
        set => SetBool(FIRST_TIME_PLAY_GAME, value);
    }

    /// <summary>The version of the account's data that it last acknowledged.</summary>
    public static string Dataversion
    {
        get => Store.GetString(DATAVERSION);
        set => SetString(DATAVERSION, value);
    }

    /// <summary>The last pause or quit. It is too late to send anything then, so the account hears of it at the next start.</summary>
    public static DateTime LastTimeOpenGame
    {
        get => StoredDate.Read(LAST_TIME_OPEN_GAME, saveDefault: true);
        set
        {
            SetString(LAST_TIME_OPEN_GAME, StoredDate.ToText(value));
            UnsentKeys.Add(LAST_TIME_OPEN_GAME);
        }
    }

    public static bool CanShowRate
    {
        get => GetBool(CAN_SHOW_RATE);
        set => SetBool(CAN_SHOW_RATE, value);
    }

    public static DateTime TimeShowRateLater
    {
        get => StoredDate.Read(TIME_SHOW_RATE_LATER, saveDefault: true);
        set => SetString(TIME_SHOW_RATE_LATER, StoredDate.ToText(value));
    }

    public static bool CanShowVideoRespawn
    {
        get => GetBool(CAN_SHOW_VIDEO_RESPAWN);
        set => SetBool(CAN_SHOW_VIDEO_RESPAWN, value);
    }

    public static DateTime TimeShowVideoRespawn
    {
        get => StoredDate.ReadPast(TIME_SHOW_VIDEO_RESPAWN);
        set => StoredDate.Write(TIME_SHOW_VIDEO_RESPAWN, value);
    }

    public static DateTime TimeShowVideoX2RewardEndGame
    {
        get => StoredDate.ReadPast(TIME_SHOW_VIDEO_X2_REWARD_ENDGAME);
        set => StoredDate.Write(TIME_SHOW_VIDEO_X2_REWARD_ENDGAME, value);
    }

    public static int CountShowVideoRewardHome
    {
        get => Store.GetInt(COUNT_SHOW_VIDEO_REWARD_HOME);
        set => Store.SetInt(COUNT_SHOW_VIDEO_REWARD_HOME, value);
    }

    public static DateTime TimeShowVideoRewardHome
    {
        get => StoredDate.ReadPast(TIME_SHOW_VIDEO_REWARD_HOME);
        set => StoredDate.Write(TIME_SHOW_VIDEO_REWARD_HOME, value);
    }

    public static bool CanClaimNewVersionReward
    {
        get => GetBool(CAN_CLAIM_NEW_VERSION_REWARD, fallback: true);
        set => SetBool(CAN_CLAIM_NEW_VERSION_REWARD, value);
    }

    /// <summary>The pack of ascension materials on offer, -1 before the first is drawn.</summary>
    public static int CurrentAscensionElementPack
    {
        get => Store.GetInt(CURRENT_ASCENSION_ELEMENT_PACK, -1);
        set => Store.SetInt(CURRENT_ASCENSION_ELEMENT_PACK, value);
    }

    public static DateTime LastTimeTransformAscensionElementPack
    {
        get => StoredDate.Read(LAST_TIME_TRANSFORM_ASCENSION);
        set => StoredDate.Write(LAST_TIME_TRANSFORM_ASCENSION, value);
    }

    /// <summary>When the next energy comes back, as the map writes it.</summary>
    public static string EnergySpawnLastTime
    {
        get => Store.GetString(ENERGY_SPAWN_LAST_TIME);
        set => Store.SetString(ENERGY_SPAWN_LAST_TIME, value);
    }

    public static DateTime LastTimeFightFree
    {
        get => StoredDate.ReadPast(LAST_TIME_FIGHT_FREE);
        set => StoredDate.Write(LAST_TIME_FIGHT_FREE, value);
    }

    public static DateTime TimeInstallGame
    {
        get => StoredDate.Read(TIME_INSTALL_GAME);
        set => StoredDate.Write(TIME_INSTALL_GAME, value);
    }
}
