using Tavrenly.Game.Meta;

namespace Tavrenly.Game.Economy;

/// <summary>What every screen that gives something does with it: show it on cards, grant it, and let it fly.</summary>
public static class Rewards
{
    private const float FlyUpGap = 0.25f;

    private static GameController Root => GameController.Instance;

    /// <summary>A trainer is shown as the hero that it becomes, and any other stack as an item.</summary>
    public static Component CardFor(ItemInforData stack) => stack.typeItem.AsTrainer() is { } trainer
        ? CardFor(Root.heroesDatabase.GetHeroByID(trainer.HeroId), stack.amount)
        : new Item().Init(stack, isShowAmount: true);

    /// <summary>The card of the part of a stack that arrives, which says why where none of it can.</summary>
    public static Component CardFor(ItemInforData offered, ItemInforData arriving) =>
        arriving.amount == 0 && offered.amount > 0 ? new Item().InitFull(offered) : CardFor(arriving);

    public static Component CardFor(HeroInfor? hero, int amount = 1) => new HeroRewardItem().Init(hero, amount);

    public static void Grant(IEnumerable<ItemInforData> stacks, Reason reason)
    {
        foreach (var stack in stacks)
            Root.rewardDatabase.Claim(stack.typeItem, stack.amount, reason);
    }

    /// <summary>A routine that sends the stacks' icons up from a world position, one after the other. An empty stack stays.</summary>
    public static IEnumerator<Wait> FlyUp(IEnumerable<ItemInforData> stacks, Vector2 from) =>
        FlyUp(stacks.Where(stack => stack.amount != 0).Select(stack => (Root.rewardDatabase.GetSpriteItem(stack.typeItem), stack.amount)), from);

    /// <summary>How many icons, sent one after the other, leave within the seconds.</summary>
    public static int FlightsWithin(float seconds) => (int)MathF.Ceiling(seconds / FlyUpGap);

    public static IEnumerator<Wait> FlyUp(IEnumerable<(Sprite? Icon, int Amount)> prizes, Vector2 from)
    {
        foreach (var (icon, amount) in prizes)
        {
            Root.moneyEffectController.SpawnEffect_FlyUp(from, icon, amount);
            yield return Wait.Realtime(FlyUpGap);
        }
    }

    public static void PlayLootSound() => Root.musicManager.PlayOneShot(NameSound.Loot, MusicManager.SourceAudio.Effect);
}
