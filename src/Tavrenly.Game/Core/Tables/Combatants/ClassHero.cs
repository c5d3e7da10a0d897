namespace Tavrenly.Game.Core;

/// <summary>A hero's calling, shown on its page.</summary>
public enum ClassHero
{
    Ranger,
    Fighter,
    Rogue,
    Mage,
    Warrior,
    Priest,
    Hunter,
    Druid,
    Paladin,
    Warlock,
    Death_Knight,
    Monk,
}
