using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>Makes the component that performs a row of the skills table.</summary>
public static class SkillFactory
{
    /// <summary>A fresh skill in the middle of the battle scene, ready for <see cref="ISkill.Init"/>; nothing for a row without one.</summary>
    public static ISkill? Spawn(Skill row)
    {
        if (Create(row.skillInfor.nameSkill) is not { } skill)
            return null;
        (skill.nameSkill, skill.template) = (row.skillInfor.nameSkill, row.template);
        return MainBattleController.Instance.mainBattleScene.tfFxParent.Add(skill);
    }

    /// <summary>Has the effects of a caster's skill rasterised, so that its first cast shows them from its first frame.</summary>
    public static void Prepare(NameSkill name, Elements element)
    {
        if (!GameController.Instance.skillsDatabase.lsSkills.TryGetValue(name, out var row))
            return;
        foreach (var (_, effects) in row.template.ElementalEffects())
            effects.ElementAtOrDefault((int)element)?.Prepare();
        foreach (var (_, effect) in row.template.SingleEffects())
            effect.Prepare();
    }

    private static BaseSkill? Create(NameSkill name) => name switch
    {
        NameSkill.Focused_Shot => new FocusedShot(),
        NameSkill.Fierce_Slash => new FierceSlash(),
        NameSkill.Hacking_Attack => new HackingAttack(),
        NameSkill.Piercing_Tusk => new PiercingTusk(),
        NameSkill.Paralyzing_Smash => new ParalyzingSmash(),
        NameSkill.Poison_Breath => new PoisonBreath(),
        NameSkill.Tearing_Burst => new TearingBurst(),
        NameSkill.Minor_Healing => new MinorHealing(),
        NameSkill.Blade_Throw => new BladeThrow(),
        NameSkill.Axe_Throw => new AxeThrow(),
        NameSkill.White_Heat => new WhiteHeat(),
        NameSkill.Fire_Breath => new FireBreath(),
        NameSkill.Poison_Claw => new PoisonClaw(),
        NameSkill.Poison_Traps => new PoisonTraps(),
        NameSkill.Piercing_Strike => new PiercingStrike(),
        NameSkill.Furious_Bite => new FuriousBite(),
        NameSkill.Poison_Bite => new PoisonBite(),
        NameSkill.Chilling_Slash => new ChillingSlash(),
        NameSkill.Frost_Breath => new FrostBreath(),
        NameSkill.Weakening_Curse => new WeakeningCurse(),
        NameSkill.Throwing_Stars => new ThrowingStars(),
        NameSkill.Bleeding_Stab => new BleedingStab(),
        NameSkill.Fire_Ball => new FireBall(),
        NameSkill.Dark_Barrage => new DarkBarrage(),
        NameSkill.Healing_Chant => new HealingChant(),
        NameSkill.Rage_Growth => new RageGrowth(),
        NameSkill.Forge_Rush => new ForgeRush(),
        NameSkill.Purple_Strike => new PurpleStrike(),
        NameSkill.Water_Blast => new WaterBlast(),
        NameSkill.Piercing_Shot => new PiercingShot(),
        NameSkill.Tactical_Cuts => new TacticalCuts(),
        NameSkill.White_Prayer => new WhitePrayer(),
        NameSkill.Solid_Harmony => new SolidHarmony(),
        NameSkill.Wall_Of_Blades => new WallOfBlades(),
        NameSkill.Creeping_Vines => new CreepingVines(),
        NameSkill.Tackle => new Tackle(),
        NameSkill.Attack_Rally => new AttackRally(),
        NameSkill.Sharp_Cut => new SharpCut(),
        NameSkill.Landslide => new Landslide(),
        NameSkill.Defensive_Tactics => new DefensiveTactics(),
        NameSkill.Blinding_Curse => new BlindingCurse(),
        NameSkill.Unholy_Light => new UnholyLight(),
        NameSkill.Icy_Touch => new IcyTouch(),
        NameSkill.Solar_Punch => new SolarPunch(),
        _ => null,
    };
}
