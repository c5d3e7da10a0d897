using Tavrenly.Game.Skills;
using static Tavrenly.Game.Core.NameSkill;

namespace Tavrenly.Game.Core;

internal sealed partial class TableRules
{
    private static void CheckEffects(NameSkill name, SkillTemplate template, FieldCheck check)
    {
        var elements = Enum.GetValues<Elements>().Length;
        var effects = template.SingleEffects().ToList();
        foreach (var (field, list) in template.ElementalEffects())
        {
            check.At(field).Require(list.Count == elements, $"needs one effect for each of the {elements} elements");
            effects.AddRange(list.Select(effect => (field, effect)));
        }

        foreach (var field in RequiredEffects(name))
            check.At(field).Require(effects.Exists(each => each.Field == field), "is missing");

        foreach (var (field, effect) in effects.Where(each => each.Effect != EffectTemplate.Missing))
        {
            if (IsTakenBack(field))
                check.At(field).Require(!effect.EndsByItself, $"\"{effect.Name}\" must loop until the skill takes it back");
            else
                check.At(field).Require(effect.EndsByItself, $"\"{effect.Name}\" would stay on the screen for ever");
        }
    }

    private static bool IsTakenBack(string field) =>
        field is "effectWeapon" or "lsEffectWeapon" or "effectFireBall" or "fxWeapon" or "bullet" or "fxBeam" or "fxHitLazer";

    /// <summary>The effects that carry a skill, and those whose absence would change what it does or when.</summary>
    private static string[] RequiredEffects(NameSkill name) => name switch
    {
        Piercing_Tusk or NameSkill.Tackle => ["lsEffectWeapon"],
        Piercing_Strike or Purple_Strike => ["effectRemoveBuff"],
        Dark_Barrage or Hacking_Attack or Wall_Of_Blades or Sharp_Cut => ["effectHit"],
        Tearing_Burst => ["lsEffectSpawn", "lsEffectHit"],
        Fire_Ball or Fire_Breath or Frost_Breath or Poison_Breath => ["effectSpawn", "effectFireBall"],
        Blinding_Curse or Water_Blast or Weakening_Curse => ["effectFireBall"],
        Poison_Traps or Throwing_Stars => ["effectWeapon", "effectHit"],
        Icy_Touch => ["effectWeapon", "effectRemoveBuff"],
        Axe_Throw or Blade_Throw or White_Heat => ["fxWeapon"],
        Solar_Punch => ["fxAura", "fxWeapon", "afterSkill"],
        Unholy_Light => ["fxBeam", "fxHitLazer"],
        Creeping_Vines => ["effectSpawn", "bullet", $"bulletHit.{CreepingVines.Rise}", $"bulletHit.{CreepingVines.Strike}"],
        NameSkill.Landslide => ["effectSpawn", "bullet", $"bulletHit.{Skills.Landslide.Rise}", $"bulletHit.{Skills.Landslide.Strike}"],
        _ => [],
    };
}
