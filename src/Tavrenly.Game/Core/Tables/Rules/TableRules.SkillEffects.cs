/*
 * Judges one skill's effects after its template has been read. Single effects and the elemental
 * lists are pooled as pairs of field and effect, so one pass can find missing fields and another
 * can judge how each effect ends. The field decides that, not the effect.
 */
using Tavrenly.Game.Skills;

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

        // Fields left unset never reach the pool, so a needed field without an entry counts as
        // missing.
        foreach (var field in SkillCatalogue.Of(name).Needs)
            check.At(field).Require(effects.Exists(each => each.Field == field), "is missing");

        // EffectTemplate.Missing still satisfies a need above, but its ending is not judged.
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
}
