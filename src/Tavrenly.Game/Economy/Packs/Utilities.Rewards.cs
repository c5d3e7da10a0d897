namespace Tavrenly.Game.Core;

// The draws that turn a random reward kind into a real one.
public static partial class Utilities
{
    public static bool IsRewardRandomMaterials(TypeItem type) => type is >= TypeItem.RandomMaterials_1 and <= TypeItem.RandomMaterials_4;

    public static bool IsRewardRandomTrainerHero(TypeItem type) => type is >= TypeItem.RandomTrainerHero_1 and <= TypeItem.RandomTrainerHero_5;

    /// <summary>A material of the random kind's tier.</summary>
    public static TypeItem GetTypeItemRandom(TypeItem type) => type switch
    {
        TypeItem.RandomMaterials_1 => AnyKind(TypeItem.Training_Blade, TypeItem.Craggy_Coat),
        TypeItem.RandomMaterials_2 => AnyKind(TypeItem.Shadow_Knife, TypeItem.Poison_Darts),
        TypeItem.RandomMaterials_3 => AnyKind(TypeItem.Leathery_Boots, TypeItem.Magic_Staff),
        TypeItem.RandomMaterials_4 => AnyKind(TypeItem.Large_Horn, TypeItem.Command_Post),
        _ => TypeItem.Training_Blade,
    };

    /// <summary>A trainer of the random kind's tier, of any element.</summary>
    public static TypeItem GetTypeTrainerHeroRandom(TypeItem type)
    {
        if (!IsRewardRandomTrainerHero(type))
            return TypeItem.TrainerHeroNature;
        var tier = type - TypeItem.RandomTrainerHero_1 + 1;
        return AnyKind(ItemKinds.Trainer(Elements.Nature, tier), ItemKinds.Trainer(Elements.Ice, tier));
    }

    /// <summary>A new stack of the same amount, its kind drawn if it is a random one.</summary>
    public static ItemInforData ResolveReward(ItemInforData reward) => new(
        IsRewardRandomMaterials(reward.typeItem) ? GetTypeItemRandom(reward.typeItem)
        : IsRewardRandomTrainerHero(reward.typeItem) ? GetTypeTrainerHeroRandom(reward.typeItem)
        : reward.typeItem,
        reward.amount);

    private static TypeItem AnyKind(TypeItem first, TypeItem last) => (TypeItem)Rng.Range((int)first, (int)last + 1);
}
