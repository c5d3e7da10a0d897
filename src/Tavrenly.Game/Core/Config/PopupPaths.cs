/*
 * Holds the popup paths as compile-time constants, all of them under the UI folder. The strings
 * have to match the resources exactly, so a renamed resource and its constant must change
 * together. Being constants, they are copied into any assembly that uses them, which then needs
 * rebuilding after a change.
 */
namespace Tavrenly.Game.Core;

/// <summary>The path that each popup is loaded by.</summary>
public static class PopupPaths
{
    public const string SETTING_BOX = "UI/SettingBox";
    public const string CONFIRM_BOX = "UI/ConfirmBox";
    public const string WAITING_BOX = "UI/WaitingBox";
    public const string RATE_BOX = "UI/RateBox";
    public const string END_GAME_BOX = "UI/EndGameBox";
    public const string DEFEAT_BOX = "UI/DefeatBox";
    public const string LOADING_BOX = "UI/LoadingBox";
    /// <summary>
    /// The spelling Infor is part of the path itself, here and in the next constant.
    /// </summary>
    public const string HERO_INFOR_BOX = "UI/HeroInforBox";
    public const string STAGE_INFOR_BOX = "UI/StageInforBox";
    public const string EDIT_TEAM_BOX = "UI/EditTeamBox";
    public const string HERO_ROSTER_BOX = "UI/HeroRosterBox";
    public const string LEVEL_UP_HERO_BOX = "UI/LevelUpHeroBox";
    public const string UPGRADE_SUCCESS_BOX = "UI/UpgradeSuccessBox";
    public const string ASCENSION_HERO_BOX = "UI/AscensionHeroBox";
    public const string REWARD_BOX = "UI/RewardBox";
    public const string INVENTORY_BOX = "UI/InventoryBox";
    public const string SHOP_BOX = "UI/ShopBox";
    public const string EDIT_HERO_BOX = "UI/EditHeroBox";
    public const string SUMMON_BOX = "UI/SummonBox";
    public const string X2_REWARD_BOX = "UI/X2RewardBox";
    public const string ONLINE_REWARD_BOX = "UI/OnlineRewardBox";
    public const string DAILY_LOGIN_BOX = "UI/DailyLoginBox";
    public const string AVATAR_BOX = "UI/AvatarBox";
    public const string EDIT_NAME_BOX = "UI/EditNameBox";
    public const string LEVEL_UP_PLAYER_BOX = "UI/LevelUpPlayerBox";
    public const string STARTER_PACK_BOX = "UI/StarterPackBox";
    public const string MOUNTAIN_GEM_BOX = "UI/MountainGemBox";
    /// <summary>
    /// The path has Offer in it though the name does not, so a path cannot be worked out from its
    /// constant's name.
    /// </summary>
    public const string TOURNAMENT_BOX = "UI/TournamentOfferBox";
    public const string TREASUREOFFER_BOX = "UI/TreasureOfferBox";
    public const string LEGENDOFFER_BOX = "UI/LegendOfferBox";
    /// <summary>
    /// Here it is the other way round: the name has OFFER and the path leaves it out.
    /// </summary>
    public const string TREASURE_WISDOM_OFFER_BOX = "UI/TreasureWisdomBox";
    public const string PREMIUM_PASS_BOX = "UI/PremiumPassBox";
}
