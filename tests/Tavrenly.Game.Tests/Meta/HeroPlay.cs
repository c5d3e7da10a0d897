/*
 * Drives the hero screens of a headless game on behalf of the tests. Gain, AffordAscension and
 * Stock go straight to the game's singletons to set up heroes and materials, while the members on
 * HeadlessGame tap and wait as a player would. The popup steps build on one another: OpenLevelUp
 * and OpenAscension begin with OpenPage, which opens the roster unless it is already on top. Slots
 * and CardOf look in whichever popup is on top, so the right screen must be open before they are
 * read.
 */
using Tavrenly.Game.Meta;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Meta;

/// <summary>The steps of a player on the hero screens.</summary>
internal static class HeroPlay
{
    public const int Pipkin = 0, Corro = 2, EmberOwlet = 5, Bramwell = 10, Kessa = 12, Brannoc = 17;

    public static OwnedHero Gain(int id)
    {
        GameController.Instance.rewardDatabase.ClaimHero(id, Reason.QuestReward);
        // Takes the last record as the hero just claimed, which holds as long as ClaimHero appends
        // to the list.
        return OwnedHero.Of(OwnedHero.All[^1])!;
    }

    public static OwnedHero[] Gain(int id, int copies) => [.. Enumerable.Range(0, copies).Select(_ => Gain(id))];

    /// <summary>Leaves the player with exactly what the hero's next ascension costs.</summary>
    public static AscensionData AffordAscension(OwnedHero hero)
    {
        var cost = hero.AscensionCost!;
        // Adds the difference, which is negative for a player who owns too much: with 130 food and
        // a cost of 100, it adds -30.
        DataManager.AddFood(cost.foodNeed - DataManager.Food);
        foreach (var material in cost.itemAscensionDatas)
            GameController.Instance.rewardDatabase.Claim(material.typeItem, material.amount - Stock(material.typeItem), Reason.QuestReward);
        return cost;
    }

    public static int Stock(TypeItem kind) => GameController.Instance.dataItems.AmountOf(kind);

    extension(HeadlessGame game)
    {
        public IReadOnlyList<InforHeroElement> Slots => game.TopPopup!.Node.FindAll<TeamRow>().Single().Slots;

        /// <summary>The hero's card in the top popup's list.</summary>
        public InforHeroElement CardOf(OwnedHero hero) =>
            game.TopPopup!.Node.FindAll<HeroList>().Single().Cards.Single(card => card.dataHero == hero.Record);

        public T Press<T>(string button)
            where T : BaseBox
        {
            game.Tap(button);
            return game.WaitForPopup<T>();
        }

        public void OpenPage(OwnedHero hero)
        {
            if (game.TopPopup is not HeroRosterBox)
                game.Press<HeroRosterBox>("lb_menu_heroes");
            game.Tap(game.CardOf(hero));
            game.WaitForPopup<HeroInforBox>();
        }

        public void OpenLevelUp(OwnedHero hero, params IEnumerable<OwnedHero> fodder)
        {
            game.OpenPage(hero);
            game.Press<LevelUpHeroBox>("lb_hero_level_up");
            // The level-up box is on top by now, so CardOf finds the fodder in its list and not in
            // the roster's.
            foreach (var food in fodder)
                game.Tap(game.CardOf(food));
        }

        public void OpenAscension(OwnedHero hero)
        {
            game.OpenPage(hero);
            game.Press<AscensionHeroBox>("lb_hero_ascend");
        }

        public void Leave()
        {
            game.Back();
            game.Step(2);
        }
    }
}
