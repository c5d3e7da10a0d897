/*
 * Turns blows, shares of blows and status damage into lost health, floating text and movements of
 * the card. Init supplies the stats and then spawns the hero. A direct blow enters through
 * TakeDamage, which may split it and answer it; everything it passes on goes through
 * TakeDamageOther, which does neither. Switch sets the two states that TakeDamage reads, and
 * RefreshUI lets the card redraw itself from the hero.
 */
using static Tavrenly.Game.Core.MusicManager;

namespace Tavrenly.Game.Battle;

/// <summary>A member of the team. Its troops do its fighting; it takes the blows, and casts when it is tapped with full mana.</summary>
public sealed partial class Hero : BaseCharacter
{
    private readonly HeroCard card = new();

    /// <summary>The share of a blow that goes back to the attacker while the counter-attack lasts.</summary>
    private float? dameCounter;

    public Hero()
    {
        Node.Sized(HeroCard.Size / Camera.UnitsPerWorldUnit).With(Canvas.Inlay(card));
        // UseSkill disables the button through the cast and the cooldown. Greying would then make
        // a living hero look fallen, as grey is the card's sign of death.
        btHero = Node.Attach(new Button { GreysWhenDisabled = false });
        btHero.Clicked += OnClickHero;
    }

    public Button btHero { get; }

    /// <summary>
    /// Null until Init, so Element and FullMana must not be read before it.
    /// </summary>
    public HeroInfor Infor { get; private set; } = null!;

    public DataHeroInInventory DataHeroInInventory { get; private set; } = null!;

    /// <summary>In percent.</summary>
    public int CritChance { get; private set; }

    /// <summary>The heroes to its left and right, fallen or not.</summary>
    public List<Hero> lsHeroesNearBy { get; } = [];

    public EffectStatusTeam effectStatusTeam { get; private set; }

    public override Elements Element => Infor.element;

    public override int FullMana => Infor.Mana;

    protected override EffectTemplate fxDead => BattleArt.HeroFall;

    protected override Template<TextUp> HealText => TextUp.HeroHeal;

    protected override ISceneObject posSpawnStatusEffect => card.StatusTray;

    public void Init(HeroInfor infor, DataHeroInInventory dataHeroInInventory)
    {
        (Infor, DataHeroInInventory) = (infor, dataHeroInInventory);
        (ATK, DEF, HP) = (dataHeroInInventory.ATK, dataHeroInInventory.DEF, dataHeroInInventory.HP);
        // A troop adds fractions of the hero's own stats: ATK 200 with a troop's 0.1 gives 220.
        // With no troop found, the stats stay plain and CritChance keeps its value.
        if (GameController.Instance.troopsDatabase.GetTroopByID(infor.IDTroop) is { } troop)
            (ATK, DEF, HP, CritChance) = (ATK + troop.ATK * ATK, DEF + troop.DEF * DEF, HP + troop.HP * HP, troop.critChance);

        // Must come last, since OnSpawn names the node and dresses the card from Infor.
        OnSpawn();
    }

    public void SetHeroNearBy(Hero hero)
    {
        if (!lsHeroesNearBy.Contains(hero))
            lsHeroesNearBy.Add(hero);
    }

    public override void TakeDamage(float dame, Elements element, bool isCrit, bool isDmgOfSkill)
    {
        if (IsDeath())
            return;
        Trace($"TakeDamage({dame})");

        var bearers = effectStatusTeam == EffectStatusTeam.ShareDamage ? Battle.GetHeroPlayer_All() : [this];
        // Rounded up, so 100 between three bearers costs each 34, or 102 in all. A blow of zero or
        // less is a miss and costs nothing.
        var share = dame > 0 ? (int)MathF.Ceiling(dame / bearers.Count) : 0;
        ShowHit(dame > 0 ? share : null, withEffect: !isDmgOfSkill);
        // TakeDamageOther and not TakeDamage, or a bearer with the same status would split its
        // share again.
        foreach (var other in bearers.Where(hero => hero != this))
            other.TakeDamageOther(share, isShowFxHitAttack: true);

        // Answers with a part of this hero's share, not of the whole blow: a share of 34 at 0.5
        // returns 17. It comes before the hero's own loss, so a blow that fells it is answered
        // too.
        if (dameCounter is { } counter)
            Battle.enemyCurrentAttack?.TakeDamageOther(share * counter);
        LoseHealth(share);
    }

    /// <summary>Damage that is neither shared nor answered.</summary>
    public void TakeDamageOther(float dame, bool isShowFxHitAttack)
    {
        if (IsDeath())
            return;
        Trace($"ShareDamage({dame})");
        var amount = (int)MathF.Ceiling(dame);
        ShowHit(amount, isShowFxHitAttack);
        LoseHealth(amount);
    }

    public override void RefreshUI() => card.Show(this);

    protected override void OnSpawn()
    {
        base.OnSpawn();
        Node.Name = Infor.name;
        card.Dress(Infor);
        RefreshUI();
    }

    /// <summary>
    /// Neither split nor answered, so a status hurts only its bearer.
    /// </summary>
    protected override void TakeStatusDamage(float damage) => TakeDamageOther(damage, isShowFxHitAttack: false);

    protected override void Switch(StatusEffectInfor status, bool isOn)
    {
        base.Switch(status, isOn);
        if (status.typeEffectStatus == TypeEffectStatus.ShareDamage)
            effectStatusTeam = isOn ? EffectStatusTeam.ShareDamage : EffectStatusTeam.None;
        else if (status.typeEffectStatus == TypeEffectStatus.CounterAttack)
            dameCounter = isOn ? status.Value : null;
    }

    /// <summary>A fallen hero keeps its place and its mana, and any healing raises it again.</summary>
    protected override void OnDeath(bool canDespawm)
    {
        // Overrides what the caller asked for, because Replay later gives health to these same
        // heroes.
        base.OnDeath(canDespawm: false);
        Audio.PlaySingle(NameSound.HeroDie, SourceAudio.Sound);
        Battle.CheckLoseBattle();
    }

    /// <param name="amount">Nothing for a miss.</param>
    private void ShowHit(int? amount, bool withEffect)
    {
        Audio.PlayOneShot(GameController.Instance.soundsDatabase.GetSoundHitHero(), SourceAudio.Sound);
        ShowText(amount is null ? TextUp.HeroMiss : TextUp.HeroDamage, amount?.ToString() ?? "MISS");
        if (withEffect)
            Play(Effects.GetEffectByType(TypeEffect.HitAttackPlayer));
        // A null amount compares as false, so neither a miss nor a zero shakes the card.
        if (amount > 0)
            card.Flinch();
    }
}
