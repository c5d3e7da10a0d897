/*
 * Plays the roster, the hero page and the team editor through taps, then compares what the screen
 * shows with the records in OwnedHero. The steps come from HeroPlay, and each test starts its own
 * headless game on the map. Tests of the editor end with a restart, which proves that the changed
 * team was saved and not just drawn.
 */
using Tavrenly.Game.Meta;
using Tavrenly.Tools;
using static Tavrenly.Game.Tests.Meta.HeroPlay;

namespace Tavrenly.Game.Tests.Meta;

public class HeroRosterTests
{
    [Fact]
    public void Of_three_hundred_cards_only_those_near_the_view_have_a_face_and_the_last_can_be_opened()
    {
        using var game = HeadlessGame.OnMap();
        // With the hero gained next, this adds 295 records, so the expected count of 300 includes
        // the five heroes a player starts with.
        OwnedHero.All.AddRange(Enumerable.Range(0, 294).Select(index => new DataHeroInInventory { IDHero = index % 25 }));
        var last = Gain(Brannoc);
        last.Progress.level = 23;

        var roster = game.Press<HeroRosterBox>("lb_menu_heroes");
        Assert.Contains(game.Texts, text => text.StartsWith("Hero capacity: 300/"));
        game.ScrollTo(game.CardOf(last));

        // Inactive faces are counted too, so faces made for 300 cards and merely hidden would fail
        // the upper bound of 40.
        Assert.InRange(roster.Node.FindAll<HeroCardFace>(includeInactive: true).Count(), 15, 40);
        var inView = game.FindAll<InforHeroElement>().Where(HeadlessGame.CanReach);
        Assert.All(inView, card => Assert.Contains(card.Node.Name, HeadlessGame.TextsIn(card)));
        game.OpenPage(last);
        Assert.Contains("23", game.Texts);
    }

    [Fact]
    public void The_page_shows_the_copy_that_was_tapped_in_place_of_the_roster_and_closes_beside_it_only_after_a_while()
    {
        using var game = HeadlessGame.OnMap();
        var copies = Gain(Brannoc, 2);
        copies[1].Progress.levelSkill = 5;
        // A point just above the bottom edge of the view, which lies outside the hero page.
        var beside = new Vector2(0, -Camera.HalfHeight + 0.05f);

        foreach (var copy in copies)
        {
            game.OpenPage(copy);
            var roster = BaseBox.Existing<HeroRosterBox>()!;
            Assert.Contains(SkillPanel.SkillOf(copy.Infor)!.InforSkill(copy.Progress.levelSkill), game.Texts);
            // This tap comes straight after the opening and must not close the page. Nor may the
            // later tap in the middle, which lands on the page itself, so the page stays on top
            // and the roster stays invisible behind it.
            game.TapAt(beside);
            game.Run(3);
            game.TapAt(Vector2.Zero);
            Assert.Equal((typeof(HeroInforBox), 0), (game.TopPopup!.GetType(), roster.Node.Alpha));

            // The same point closes the page now that three seconds have passed, and the same
            // roster instance comes back at full alpha.
            game.TapAt(beside);
            game.Step(2);
            Assert.Equal((roster, 1), (game.TopPopup, roster.Node.Alpha));
        }
    }

    /// <summary>
    /// Corro at level 9 may do both. At level 10 in ascension 1 levelling is closed and ascending
    /// remains, and at level 20 in ascension 2 neither is left. Ember Owlet can do neither, even at
    /// level 1.
    /// </summary>
    [Theory]
    [InlineData(EmberOwlet, 1, 1, false, false)]
    [InlineData(Corro, 9, 1, true, true)]
    [InlineData(Corro, 10, 1, false, true)]
    [InlineData(Corro, 20, 2, false, false)]
    public void The_page_offers_only_the_growth_that_is_left(int id, int level, int ascension, bool canLevel, bool canAscend)
    {
        using var game = HeadlessGame.OnMap();
        var hero = Gain(id);
        (hero.Progress.level, hero.Progress.ascension) = (level, ascension);

        game.OpenPage(hero);

        Assert.Equal((canLevel, canAscend), (game.FindButton("lb_hero_level_up")!.Interactable, game.FindButton("lb_hero_ascend")!.Interactable));
    }

    [Fact]
    public void Heroes_swap_into_the_chosen_slot_in_turn_and_each_copy_shows_its_own_level()
    {
        using var game = HeadlessGame.OnMap();
        var (member, other) = (OwnedHero.Of(OwnedHero.Team[2])!, OwnedHero.Of(OwnedHero.Team[0])!);
        var (first, copy) = (Gain(Kessa), Gain(Kessa));
        (copy.Progress.level, copy.Record.ATK) = (14, 400);
        game.Press<HeroRosterBox>("lb_menu_heroes");
        game.Press<EditHeroBox>("lb_roster_edit_team");

        game.Tap(game.Slots[2]);
        // Both heroes are already in the team. Whatever the first tap moves, the second must bring
        // the member back to slot 2.
        game.Tap(game.CardOf(other));
        game.Tap(game.CardOf(member));
        Assert.Same(member.Record, OwnedHero.Team[2]);

        // The repeated first entry checks that tapping the hero who already holds the slot leaves
        // him there. The later entries swap two copies of one hero, which can be told apart by
        // level, and end with the level 14 copy in place.
        foreach (var incoming in (OwnedHero[])[first, first, copy, member, copy])
        {
            game.Tap(game.CardOf(incoming));
            // Looks at the whole list, not the team, so the newcomer must also take over the third
            // position among the records.
            Assert.Same(incoming.Record, OwnedHero.All[2]);
            Assert.Contains($"Lvl {incoming.Progress.level}", HeadlessGame.TextsIn(game.Slots[2]));
        }
        // Gives the displayed total time to reach the sum of the team's power.
        game.Run(0.6);
        Assert.Contains($"{OwnedHero.Team.Sum(Utilities.GetHeroPower)}", game.Texts);

        game.Leave();
        Assert.Same(copy.Record, game.Slots[2].dataHero);
        game.Restart();
        // The seven records are the five starting heroes and the two copies. Team members come
        // first in slot order, and a hero outside the team carries -1 for both values.
        Assert.Equal([(1, 0), (1, 1), (1, 2), (1, 3), (1, 4), (-1, -1), (-1, -1)], OwnedHero.All.Select(hero => (hero.team, hero.indexInTeam)));
        Assert.Equal(14, OwnedHero.Team[2].BaseHeroInfor.level);
    }

    [Theory]
    [InlineData("a hero the tables no longer know", 2)]
    [InlineData("a member too few", 4)]
    [InlineData("no member", 0)]
    public void The_editor_fills_an_empty_slot_and_the_newcomer_fights_in_it(string damage, int place)
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions { ThrowsOnFault = false });
        var newcomer = Gain(Kessa);
        switch (damage)
        {
            case "a hero the tables no longer know":
                OwnedHero.Team[place].IDHero = 999;
                break;
            // Both targets on the left are resolved before either is written, so the two values
            // reach the same record even if the first write changes the team. Slot 4 is expected
            // to be the open one, so the four who remain must fill slots 0 to 3.
            case "a member too few":
                (OwnedHero.Team[1].team, OwnedHero.Team[1].indexInTeam) = (-1, -1);
                break;
            default:
                OwnedHero.Team.ForEach(record => (record.team, record.indexInTeam) = (-1, -1));
                break;
        }
        game.Press<HeroRosterBox>("lb_menu_heroes");
        game.Press<EditHeroBox>("lb_roster_edit_team");

        // The last empty slot is tapped, yet with no member at all the newcomer is expected in
        // slot 0, because places fill from the front.
        game.Tap(game.Slots.Last(slot => slot.Hero is null));
        Assert.Contains(Localization.Get("lb_swap_hint_empty"), game.Texts);
        game.Tap(game.CardOf(newcomer));

        Assert.Same(newcomer.Record, game.Slots[place].dataHero);
        Assert.Same(newcomer.Record, OwnedHero.Team[place]);
        // The saved place must match the one shown, and the hero must be found at that same index
        // of the team.
        game.Restart();
        Assert.Equal((Kessa, place), (OwnedHero.Team[place].IDHero, OwnedHero.Team[place].indexInTeam));
    }
}
