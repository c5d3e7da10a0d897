namespace Tavrenly.Game.Core;

/// <summary>How soon a hero can cast. The value is the mana that the skill needs.</summary>
public enum ManaSpeed
{
    Very_Slow = 14,
    Slow = 12,
    Average = 10,
    Fast = 8,
    Very_Fast = 6,
}
