using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>A skill with one target, fixed at the cast: the selected enemy for a hero, and any living hero for an enemy.</summary>
public abstract class AimedSkill : BaseSkill
{
    protected BaseCharacter Target { get; private set; } = null!;

    /// <summary>The selected enemy, whichever side casts.</summary>
    protected Enemy? _enemyTarget { get; private set; }

    /// <summary>The battle's own list, so an enemy that dies during the cast has left it. A fallen hero stays.</summary>
    protected IReadOnlyList<BaseCharacter> Neighbours => Target is Enemy enemy ? enemy.lsEnemiesNearBy : ((Hero)Target).lsHeroesNearBy;

    protected override bool TakeAim()
    {
        _enemyTarget = Battle.GetEnemyTarget();
        var hero = Battle.GetHeroPlayer_Random();
        BaseCharacter? target = IsHeroSide ? _enemyTarget : hero;
        if (target is null || target.IsDeath())
            return false;
        Target = target;
        return true;
    }
}
