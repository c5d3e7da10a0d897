namespace Tavrenly.Game.Core;

/// <summary>Mini-bosses and bosses gather mana and cast a skill; ordinary enemies only attack.</summary>
public enum TypeEnemy
{
    Enemy,
    MiniBoss,
    Boss,
}
