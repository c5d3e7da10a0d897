/*
 * Stages the hero screens, each reached by the taps a player would make. The methods build on one
 * another: HeroRosterBox grows the roster and opens it, OpenPage goes on to one hero, and
 * LevelUpHeroBox, Feed and OpenAscension start from that page. A change to an early step therefore
 * changes the later pictures too. GrowRoster must run just once in a game, as it grants its heroes
 * anew each time.
 */
using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

internal static class HeroShots
{
    /// <summary>
    /// Has to be a name that GrowRoster grants, because OpenPage looks for the card by it and
    /// throws when there is none.
    /// </summary>
    private const string Star = "Brannoc";
    private const int EmberOwlet = 5;

    [Shot]
    private static void HeroRosterBox(HeadlessGame game)
    {
        GrowRoster();
        game.Tap("lb_menu_heroes");
        game.WaitForPopup<HeroRosterBox>();
    }

    [Shot]
    private static void HeroInforBox(HeadlessGame game) => OpenPage(game, Star);

    [Shot]
    private static void HeroInforBoxTrainer(HeadlessGame game) => OpenPage(game, "Ember Owlet");

    [Shot]
    private static void LevelUpHeroBox(HeadlessGame game)
    {
        OpenPage(game, Star);
        game.Tap("lb_hero_level_up");
        var screen = game.WaitForPopup<LevelUpHeroBox>();
        // Passes over the first TeamSize cards and feeds the three after them, since GrowRoster
        // puts the team at the head of the roster.
        foreach (var card in screen.Node.FindAll<InforHeroElement>().Skip(DataHeroes.TeamSize).Take(3))
            game.Tap(card);
        game.Run(1);
    }

    [Shot]
    private static void LevelUpHeroBoxFeeding(HeadlessGame game) => Feed(game, 1.25);

    [Shot]
    private static void LevelUpHeroBoxGlory(HeadlessGame game) => Feed(game, 3.3);

    [Shot]
    private static void UpgradeSuccessBox(HeadlessGame game)
    {
        // Runs no fixed time after the tap; the wait below carries the game on to the success box.
        Feed(game, 0);
        game.WaitForPopup<UpgradeSuccessBox>();
    }

    [Shot]
    private static void AscensionHeroBox(HeadlessGame game)
    {
        OpenAscension(game, isReady: true);
        game.Run(1);
    }

    [Shot]
    private static void AscensionHeroBoxTooEarly(HeadlessGame game) => OpenAscension(game, isReady: false);

    [Shot]
    private static void UpgradeSuccessBoxAscended(HeadlessGame game)
    {
        OpenAscension(game, isReady: true);
        // The same key was tapped once in OpenAscension to open the box. This second tap, with the
        // box open, does the ascension.
        game.Tap("lb_hero_ascend");
        game.WaitForPopup<UpgradeSuccessBox>();
    }

    [Shot]
    private static void EditHeroBox(HeadlessGame game)
    {
        HeroRosterBox(game);
        game.Tap("lb_roster_edit_team");
        game.WaitForPopup<EditHeroBox>();
    }

    [Shot]
    private static void EditHeroBoxChoosing(HeadlessGame game)
    {
        EditHeroBox(game);
        game.Tap(game.TopPopup!.Node.FindAll<InforHeroElement>().ElementAt(1));
        game.Run(0.5);
    }

    [Shot]
    private static void EditHeroBoxEmptySlot(HeadlessGame game)
    {
        HeroRosterBox(game);
        // Sets both fields to -1, which takes the third member off the team but leaves the hero in
        // the roster. It is done before the editor opens, so that it opens with a gap.
        var member = OwnedHero.Team[2];
        (member.team, member.indexInTeam) = (-1, -1);
        game.Tap("lb_roster_edit_team");
        game.WaitForPopup<EditHeroBox>();
        game.Tap(game.TopPopup!.Node.FindAll<InforHeroElement>().ElementAt(DataHeroes.TeamSize - 1));
        game.Run(0.5);
    }

    private static void Feed(HeadlessGame game, double seconds)
    {
        LevelUpHeroBox(game);
        game.Tap("lb_feed");
        game.Run(seconds);
    }

    private static void OpenAscension(HeadlessGame game, bool isReady)
    {
        var hero = OpenPage(game, Star);
        if (isReady)
        {
            // Gives one Step for each level still missing, 12 of them from level 18 to 30. The sum
            // must be taken before the level is set below, or the difference would be 0.
            hero.Gain(hero.Step * (hero.MaxLevel - hero.Progress.level));
            hero.Progress.level = hero.MaxLevel;
        }
        // Grants each material with one to spare. When the hero isn't to be ready, the first
        // material is left out, and the level stays as it was.
        foreach (var material in hero.AscensionCost!.itemAscensionDatas.Skip(isReady ? 0 : 1))
            GameController.Instance.rewardDatabase.Claim(material.typeItem, material.amount + 1, Reason.QuestReward);
        game.Tap("lb_hero_ascend");
        game.WaitForPopup<AscensionHeroBox>();
    }

    /// <summary>
    /// Opens the roster, taps the card with this name and returns the card's hero, so that a caller
    /// can go on to change it.
    /// </summary>
    private static OwnedHero OpenPage(HeadlessGame game, string name)
    {
        HeroRosterBox(game);
        var card = game.TopPopup!.Node.FindAll<InforHeroElement>().First(card => card.Node.Name == name);
        game.Tap(card);
        game.WaitForPopup<HeroInforBox>();
        game.Run(1);
        return card.Hero!;
    }

    /// <summary>The roster of someone a few weeks in: a grown team, with the starting five and some finds on the bench.</summary>
    private static void GrowRoster()
    {
        var game = GameController.Instance;
        DataManager.LevelPlayer = 12;
        DataManager.AddFood(23_400);
        // Clears the starting team first; otherwise old and new members would claim the same
        // places.
        foreach (var starter in OwnedHero.All)
            starter.team = starter.indexInTeam = -1;

        foreach (var (place, name) in ((string[])["Wrenna", "Oravel", Star, "Vesrith", "Sefi"]).Index())
        {
            var hero = Grant(name);
            // Grant leaves the new record at the end of the list. It is moved to its place in the
            // team, so the roster begins with the team in order. Levels then rise by three a
            // place: 12, 15, 18, 21 and 24.
            OwnedHero.All.Remove(hero.Record);
            OwnedHero.All.Insert(place, hero.Record);
            (hero.Record.team, hero.Record.indexInTeam) = (1, place);
            (hero.Progress.level, hero.Progress.ascension, hero.Progress.levelSkill, hero.Progress.currentExp) = (12 + 3 * place, 2, 3, 90);
            // Counts the levels of the earlier ascension too, so that the stats fit a hero who has
            // come all the way and not just the present level.
            hero.Gain(hero.Step * (hero.MaxLevelAt(1) + hero.Progress.level));
        }
        game.rewardDatabase.ClaimTrainerHero(EmberOwlet, 1, Reason.BuyPack, star: 1);
        foreach (var name in (string[])["Aurelian", "Kessa", "Gravemund", "Yrsa", "Pyrrha", "Pipkin"])
            Grant(name);

        // Relies on ClaimHero adding its record at the end of the list, where All[^1] picks it up;
        // nothing may be claimed in between. First throws on an unknown name.
        OwnedHero Grant(string name)
        {
            game.rewardDatabase.ClaimHero(game.heroesDatabase.lsHeroes.Values.First(hero => hero.name == name).ID, Reason.CommonSummon);
            return OwnedHero.Of(OwnedHero.All[^1])!;
        }
    }
}
