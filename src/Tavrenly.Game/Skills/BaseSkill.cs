using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>
/// One cast of a skill: it shows its start effect, takes its targets, rolls for a miss and then runs its timeline by itself.
/// A timeline is written once for both sides, in terms of <see cref="Opponents"/> and <see cref="Allies"/>.
/// </summary>
public abstract partial class BaseSkill : Component, ISkill
{
    protected const float Percent = 100;

    public NameSkill nameSkill { get; internal set; }

    public SkillTemplate template { get; internal set; } = new();

    protected static MainBattleController Battle => MainBattleController.Instance;

    protected SkillInfor skillInfor { get; private set; } = null!;

    protected BaseCharacter _characterParent { get; private set; } = null!;

    protected Elements _elementParent { get; private set; }

    protected TypeSkill _typeSkill { get; private set; }

    protected Node _tfParent { get; private set; } = null!;

    /// <summary>The hero's skill level. Enemies cast at level 0.</summary>
    protected int Level { get; private set; }

    /// <summary>The first number as a factor, on damage or on healing. A miss makes it 0.</summary>
    protected float _dmgSkill { get; private set; }

    /// <summary>The factor of what the skill does besides. A miss makes it 0.</summary>
    protected float _dmgEffect { get; private set; }

    protected bool _isMiss { get; private set; }

    /// <summary>Those who stood at the cast. They stay in the list if they fall during it.</summary>
    protected IReadOnlyList<BaseCharacter> Opponents { get; private set; } = [];

    /// <inheritdoc cref="Opponents"/>
    protected IReadOnlyList<BaseCharacter> Allies { get; private set; } = [];

    protected bool IsHeroSide => _typeSkill == TypeSkill.SkillOfHero;

    /// <summary>False when a one-sided skill is cast from its other side.</summary>
    protected bool ActsOnThisSide => IsHeroSide ? nameSkill.ActsForHeroes() : nameSkill.ActsForEnemies();

    /// <summary>The number behind <see cref="_dmgEffect"/>.</summary>
    protected virtual float EffectPercent => skillInfor.Value_2(Level);

    public void Init(BaseCharacter? infor, Elements elementParent, TypeSkill typeSkill, Node tfSpawn, int levelSkill)
    {
        if (infor is null || GameController.Instance.skillsDatabase.GetSkillByName(nameSkill) is not { } row)
            return;
        Trace("Init()");
        (skillInfor, Level) = (row.skillInfor, levelSkill);
        (_characterParent, _elementParent, _typeSkill, _tfParent) = (infor, elementParent, typeSkill, tfSpawn);
        (_dmgSkill, _dmgEffect) = (skillInfor.Value_1(Level) / Percent, EffectPercent / Percent);

        IReadOnlyList<BaseCharacter> heroes = Battle.GetHeroPlayer_All(), enemies = Battle.GetEnemyCurrent_All();
        (Allies, Opponents) = IsHeroSide ? (heroes, enemies) : (enemies, heroes);
        Play(InOwnElement(template.lsEffectSpawn) ?? template.effectSpawn, StartPlace);
        if (TakeAim())
            Attack();
    }

    /// <summary>Tests each one only as its turn comes, since a blow on one may fell the next.</summary>
    protected static IEnumerable<BaseCharacter> Living(IEnumerable<BaseCharacter> line) => line.Where(member => !member.IsDeath());

    /// <summary>Picks the single target of a skill that has one. False, with nobody left to pick, ends the cast.</summary>
    protected virtual bool TakeAim() => true;

    /// <summary>The timeline, from the moment of the cast. It runs in full after a miss too.</summary>
    protected abstract IEnumerator<Wait> DealDamage();

    private void Attack()
    {
        Trace("SpawnSkill()");
        var accuracy = _characterParent.accuracy;
        _isMiss = accuracy < Percent && accuracy < Rng.Range(0, (int)Percent);
        if (_isMiss)
            (_dmgSkill, _dmgEffect) = (0, 0);
        if (Enum.IsDefined(_typeSkill))
            StartRoutine(DealDamage());
    }

    private void Trace(string what) => Log.Info(StringHelper.StringColor(ColorString.yellow, $"{nameSkill} {what}"));
}
