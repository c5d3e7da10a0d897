namespace Tavrenly.Game.Core;

/// <summary>The key of the pack catalogue. The member's name goes to analytics.</summary>
public enum TypePack
{
    GEM_1,
    GEM_2,
    GEM_3 = 3,
    GEM_4,
    GEM_5,
    GEM_6,
    TOURNAMENT_PACK,
    TRAINING_TOOL_PACK,
    TOURNAMENT_PACK_2,
    TRAINING_TOOL_PACK_2,
    ASCENSION_PACK_1,
    ASCENSION_ELEMENT_PACK,
    FOOD_1,
    FOOD_2,
    FOOD_3,
    ENERGY_1,
    STARTER_PACK,
    MOUNTAIN_OF_GEMS,
    TOURNAMENT_OFFER,
    TREASURE_OFFER,
    TREASURE_WISDOM_OFFER,
    LEGEND_OFFER,
    PREMIUM_PASS,
}
