using System.Collections.Immutable;

namespace Tavrenly.Game.Core;

/// <summary>The families that the item kinds fall into.</summary>
public static class ItemKinds
{
    /// <summary>The Nature trainer of each tier; the other elements follow it in <see cref="Elements"/> order.</summary>
    private static readonly ImmutableArray<TypeItem> FirstTrainers =
    [
        TypeItem.TrainerHeroNature,
        TypeItem.TrainerHeroNature_2,
        TypeItem.TrainerHeroNature_3,
        TypeItem.TrainerHeroNature_4,
        TypeItem.TrainerHeroNature_5,
    ];

    private static readonly ImmutableArray<int> FirstTrainerIds = [5, 20, 25, 30, 35];

    /// <summary>A tier's hero ids run in another order than its item kinds.</summary>
    private static readonly ImmutableArray<Elements> TrainerIdOrder =
        [Elements.Fire, Elements.Ice, Elements.Nature, Elements.Dark, Elements.Holy];

    /// <summary>Whether heroes ascend with the kind.</summary>
    public static bool IsMaterial(this TypeItem type) => type is >= TypeItem.Training_Blade and <= TypeItem.Command_Post;

    /// <summary>The kind that grants the trainer of an element and a tier (1 to 5).</summary>
    public static TypeItem Trainer(Elements element, int tier) => FirstTrainers[tier - 1] + (int)element;

    /// <summary>The trainer that the kind grants, or null for a kind that is no trainer.</summary>
    public static (int HeroId, Elements Element, int Tier)? AsTrainer(this TypeItem type)
    {
        for (var index = 0; index < FirstTrainers.Length; index++)
        {
            var element = (Elements)(type - FirstTrainers[index]);
            if (Enum.IsDefined(element))
                return (FirstTrainerIds[index] + TrainerIdOrder.IndexOf(element), element, index + 1);
        }

        return null;
    }
}
