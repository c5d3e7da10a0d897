namespace Tavrenly.Game.Core;

/// <summary>The value is the hero's number of stars.</summary>
public enum RarityHero
{
    Common = 1,
    Rare = 2,
    Elite = 3,
    Legendary = 4,
    Myth = 5,
}
