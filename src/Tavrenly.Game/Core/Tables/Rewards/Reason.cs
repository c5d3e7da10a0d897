namespace Tavrenly.Game.Core;

/// <summary>Why something is granted. The member's name goes to analytics.</summary>
public enum Reason
{
    DailyReward,
    Inapp,
    Ads,
    QuestReward,
    DailyQuestReward,
    NewVersionReward,
    BuyPack,
    CommonSummon,
    AdvancedSummon,
    OnlineReward,
    LevelUpReward,
    EndGameReward,
    Ascension,
}
