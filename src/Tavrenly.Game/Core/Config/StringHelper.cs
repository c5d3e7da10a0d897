/*
 * Gathers the strings that must stay identical wherever they are used: keys of saved values, a few
 * tag and layer names and, in ConfigRemote, keys of remote settings. The constant's name may
 * change freely, but its value may not, since a changed key no longer finds what was stored under
 * the old one. StringColor stands apart as a helper for log lines, used by PlaySoundOnClick. It
 * writes the enum member's own name into the tag, so ColorString.green asks for green, and it
 * returns the text unchanged for a value outside the enum, such as 3.
 */
namespace Tavrenly.Game.Core;

/// <summary>The names of saved values and remote settings. Saves and accounts hold them, so they never change.</summary>
public static class StringHelper
{
    /// <summary>
    /// A new key must differ from every other key in the same store. MusicManager keeps its volumes
    /// under MASTER_KEY, MUSIC_KEY and SOUND_KEY in DataManager.Store, so those are taken as well.
    /// </summary>
    public const string DATAVERSION = "DATAVERSION";
    public const string GEM = "GEM";
    public const string ENERGY = "ENERGY";
    public const string FOOD = "FOOD";
    public const string LAST_TIME_OPEN_GAME = "LAST_TIME_OPEN_GAME";
    public const string FIRST_TIME_PLAY_GAME = "FIRST_TIME_PLAY_GAME";
    public const string TIME_INSTALL_GAME = "TIME_INSTALL_GAME";
    public const string REMOVE_ADS = "REMOVE_ADS";
    public const string CAN_SHOW_RATE = "CAN_SHOW_RATE";
    public const string CAN_SHOW_VIDEO_RESPAWN = "CAN_SHOW_VIDEO_RESPAWN";
    public const string TIME_SHOW_RATE_LATER = "TIME_SHOW_RATE_LATER";
    public const string TIME_SHOW_VIDEO_RESPAWN = "TIME_SHOW_VIDEO_RESPAWN";
    public const string TIME_SHOW_VIDEO_X2_REWARD_ENDGAME = "TIME_SHOW_VIDEO_X2_REWARD_ENDGAME";
    public const string TIME_SHOW_VIDEO_REWARD_HOME = "TIME_SHOW_VIDEO_REWARD_HOME";
    public const string COUNT_SHOW_VIDEO_REWARD_HOME = "COUNT_SHOW_VIDEO_REWARD_HOME";
    public const string STAGE_PASSED = "STAGE_PASSED";
    public const string MAP_UNLOCK = "MAP_UNLOCK";
    public const string MAP_CURRENT = "MAP_CURRENT";
    public const string STAGE_CURRENT = "STAGE_CURRENT";
    public const string DATA_HEROES = "DATA_HEROES";
    public const string DATA_ITEMS = "DATA_ITEMS";
    public const string EXP_PLAYER = "EXP_PLAYER";
    public const string LEVEL_PLAYER = "LEVEL_PLAYER";
    public const string CAN_CLAIM_NEW_VERSION_REWARD = "CAN_CLAIM_NEW_VERSION_REWARD";
    public const string LAST_TIME_SUMMON_FREE = "LAST_TIME_SUMMON_FREE";
    public const string CURRENT_ASCENSION_ELEMENT_PACK = "CURRENT_ASCENSION_ELEMENT_PACK";
    public const string LAST_TIME_TRANSFORM_ASCENSION = "LAST_TIME_TRANSFORM_ASCENSION";
    public const string CURRENT_ID_REWARD_ONLINE = "CURRENT_ID_REWARD_ONLINE";
    public const string TIME_START_REWARD = "TIME_START_REWARD";
    public const string CURRENT_ID_DAILY_LOGIN = "CURRENT_ID_DAILY_LOGIN";
    public const string LAST_TIME_DAILY_LOGIN = "LAST_TIME_DAILY_LOGIN";
    public const string AVATAR_PLAYER = "AVATAR_PLAYER";
    public const string NAME_PLAYER = "NAME_PLAYER";
    public const string ENERGY_SPAWN_LAST_TIME = "ENERGY_SPAWN_LAST_TIME";
    public const string LAST_TIME_FIGHT_FREE = "LAST_TIME_FIGHT_FREE";
    /// <summary>
    /// From here on, each offer has a pair of keys, one starting LAST_SHOW and one COUNT_AUTO_SHOW,
    /// which keeps its values apart from those of the other offers. A new offer needs its own pair.
    /// </summary>
    public const string LAST_SHOW_MOUNTAIN_GEMS = "LAST_SHOW_MOUNTAIN_GEMS";
    public const string COUNT_AUTO_SHOW_MOUNTAIN_GEMS = "COUNT_AUTO_SHOW_MOUNTAIN_GEMS";
    public const string LAST_SHOW_TOURNAMENT_OFFER = "LAST_SHOW_TOURNAMENT_OFFER";
    public const string COUNT_AUTO_SHOW_TOURNAMENT_OFFER = "COUNT_AUTO_SHOW_TOURNAMENT_OFFER";
    public const string LAST_SHOW_TREASURE_OFFER = "LAST_SHOW_TREASURE_OFFER";
    public const string COUNT_AUTO_SHOW_TREASURE_OFFER = "COUNT_AUTO_SHOW_TREASURE_OFFER";
    public const string LAST_SHOW_TREASURE_WISDOM = "LAST_SHOW_TREASURE_WISDOM";
    public const string COUNT_AUTO_SHOW_TREASURE_WISDOM = "COUNT_AUTO_SHOW_TREASURE_WISDOM";
    public const string LAST_SHOW_LEGEND_OFFER = "LAST_SHOW_LEGEND_OFFER";
    public const string COUNT_AUTO_SHOW_LEGEND_OFFER = "COUNT_AUTO_SHOW_LEGEND_OFFER";
    public const string PREMIUM_PASS_INDEX = "PREMIUM_PASS_INDEX";
    public const string LAST_SHOW_PREMIUM_PASS = "LAST_SHOW_PREMIUM_PASS";
    public const string COUNT_AUTO_SHOW_PREMIUM_PASS = "COUNT_AUTO_SHOW_PREMIUM_PASS";
    public const string LAST_TIME_CLAIM_PREMIUM_PASS = "LAST_TIME_CLAIM_PREMIUM_PASS";
    /// <summary>
    /// The stored key is the lower-case value, not the constant's name. Config.VersionFirstInstall
    /// reads it from DataManager.Store, takes 0 to mean that nothing is recorded yet, and then
    /// writes the current version code once.
    /// </summary>
    public const string VERSION_FIRST_INSTALL = "first_install_version";
    /// <summary>
    /// The value is shorter than the name and has no reward in it, so search saves for
    /// time_onlined.
    /// </summary>
    public const string TIME_ONLINED_REWARD = "time_onlined";

    /// <summary>
    /// These three are names of tags and a layer rather than keys of saved values. Case and the
    /// space in the last one count when they are compared.
    /// </summary>
    public const string TAG_SHAPES = "Shapes";
    public const string TAG_ENEMY = "Enemy";
    public const string LAYER_GUI_EFFECT = "GUI Effect";

    /// <summary>Wraps a log line in a colour tag.</summary>
    public static string StringColor(ColorString color, string text) =>
        Enum.IsDefined(color) ? $"<color={color}>{text}</color>" : text;

    /// <summary>The keys of the remote configuration.</summary>
    public static class ConfigRemote
    {
        /// <summary>
        /// Remote keys are lower case, and several differ from their constants by more than case.
        /// This one ends in in_level, which its name lacks, so look up a setting by its value.
        /// </summary>
        public const string LEVEL_SHOW_REWARD_GAME = "level_show_reward_in_level";
        public const string TIME_APPEAR_REWARD = "time_appear_reward_in_level";
        public const string DELAY_SHOW_REWARD = "delay_show_reward_in_level";
        /// <summary>
        /// The word LUCKY is only in the name; the key goes without it.
        /// </summary>
        public const string TIME_DELAY_SHOW_REWARD_LUCKY_END_GAME = "delay_show_reward_end_game";
        /// <summary>
        /// The odd spelling belongs to the key too. Tidying the value would ask for a different
        /// setting.
        /// </summary>
        public const string DELAY_SHOW_INITSTIALL = "delay_show_initi_ads";
        public const string LEVEL_SHOW_REWARD_END_GAME = "level_show_reward_end_game";
        public const string TIME_RELOAD_BANNER = "time_reload_banner";
        public const string CONFIG_PUSH_NOTI_OFFLINE = "config_push_noti_offline";
        public const string NEW_VERSION_CODE = "new_version_code";
        public const string ENABLE_NEW_VERSION_REWARD = "enable_new_version_reward";
        public const string DEFAULT_GEM = "default_gem";
        public const string DEFAULT_ENERGY = "default_energy";
        public const string DEFAULT_FOOD = "default_food";
        public const string TIME_DELAY_X2_REWARD_ENDGAME = "time_delay_x2_reward_end_game";
        /// <summary>
        /// The key splits end_game into two words, while enable_show_inter_endgame below keeps it
        /// as one. Copy the values rather than retyping them by pattern.
        /// </summary>
        public const string ENABLE_X2_REWARD_ENDGAME = "enable_x2_reward_end_game";
        public const string ENABLE_VIDEO_REWARD_HOME = "enable_video_reward_home";
        public const string ENABLE_FIGHT_FREE = "enable_fight_free";
        public const string TIME_DELAY_FIGHT_FREE = "time_delay_fight_free";
        public const string ENABLE_SHOW_INTER_ENDGAME = "enable_show_inter_endgame";
        public const string TOURNAMENT_OFFER = "tournament_offer";
        public const string MOUNTAIN_GEMS_OFFER = "mountain_gems_offer";
        public const string TREASURE_OFFER = "treasure_offer";
        public const string LEGEND_OFFER = "legend_offer";
        /// <summary>
        /// A separate key from treasure_offer above, just as the two offers have separate saved
        /// keys.
        /// </summary>
        public const string TREASURE_WISDOM_OFFER = "treasure_wisdom_offer";
        public const string ENABLE_PREMIUM_PASS = "enable_premium_pass";
    }
}
