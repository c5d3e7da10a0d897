namespace Tavrenly.Game.Core;

/// <summary>A hero's definition, with its stats at level 1.</summary>
public sealed record HeroInfor : BaseInfor
{
    public required int star { get; init; }
    public required ManaSpeed manaSpeed { get; init; }
    public TypeHero typeHero { get; init; } = TypeHero.Normal;
    public required ClassHero classHero { get; init; }
    public required NameSkill skillHero { get; init; }
    public required Sprite icon { get; init; }
    public required Sprite fullBody { get; init; }

    /// <summary>Behind the portrait on a card.</summary>
    public required Sprite BG { get; init; }

    /// <summary>Behind the full figure on the hero's page.</summary>
    public required Sprite BGInfor { get; init; }

    public required int IDTroop { get; init; }

    /// <summary>The progress shown for a hero that the player does not own yet.</summary>
    public BaseHeroInfor BaseHeroInfor { get; init; } = new();

    public required UpgradeParameterHero upgradeParameterHero { get; init; }

    /// <summary>The mana that the hero's skill needs.</summary>
    public int Mana => (int)manaSpeed;

    /// <summary>Spreads the growth from base to maximum stats evenly over the upgrades of the hero's star.</summary>
    public void CaculateDelta()
    {
        var upgrades = Constants.CountUpgradeParameter(star);
        var growth = upgradeParameterHero;
        growth.ATK_delta = (growth.ATK_max - ATK) / upgrades;
        growth.DEF_delta = (growth.DEF_max - DEF) / upgrades;
        growth.HP_delta = (growth.HP_max - HP) / upgrades;
    }
}
