/*
 * Raises the pupils through the hero screens until no ascension or meal is possible. TrainAll
 * tries the pupils in TeamPlan's order, ascension before food; each success goes through OpenPage
 * and then Confirm, which checks that the hero really changed. Every step alters levels, food and
 * fodder, so plans are made anew each time.
 */
using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

/// <summary>Feeds the fodder to the pupils, and ascends those who are ready.</summary>
public sealed class TrainingBot(HeadlessGame game, PopupBot popups)
{
    /// <summary>A meal ends once it is worth this share of a whole ascension's levels, so that the others get theirs.</summary>
    private const double MealShare = 0.5;

    public void TrainAll()
    {
        // Exists stops at the first pupil that was helped, and the list is then built again. The
        // roster stays open between steps, so OpenPage can reuse it.
        while (TeamPlan.Pupils.Exists(pupil => TryAscend(pupil) || TryFeed(pupil)))
            popups.CloseDownTo(BaseBox.Existing<HeroRosterBox>());
        popups.CloseAll();
    }

    /// <summary>
    /// The cap itself is left out: from level 3 to cap 5 it adds the rows of levels 3 and 4.
    /// </summary>
    private static int ExperienceBetween(OwnedHero hero, int level, int cap) =>
        Enumerable.Range(level, cap - level).Sum(passed => hero.RowAt(passed).XP);

    /// <summary>Its own element first, the richest first, and nothing that would mostly be lost beyond the level cap.</summary>
    private static List<OwnedHero> MealFor(OwnedHero pupil)
    {
        var room = ExperienceBetween(pupil, pupil.Progress.level, pupil.MaxLevel) - pupil.Progress.currentExp;
        // If levels 1 to the cap take 1000 in all, a pupil with room for 700 is fed about 500, and
        // one with room for 300 about 300.
        var appetite = Math.Min(room, ExperienceBetween(pupil, 1, pupil.MaxLevel) * MealShare);
        // Each fodder costs food at the pupil's present level: 250 food at a cost of 100 allows
        // two. With none affordable the meal is empty and TryFeed returns false.
        var most = Math.Min(LevelUpHeroController.MostFodder, DataManager.Food / pupil.RowAt(pupil.Progress.level).Cost);
        var larder = TeamPlan.Fodder;
        List<OwnedHero> meal = [];
        for (var eaten = 0; eaten < appetite && meal.Count < most && larder.Count > 0; eaten += meal[^1].ExperienceFor(pupil))
        {
            var left = room - eaten;
            // When every fodder left would overshoot, the smallest is taken; that fills the room
            // and ends the loop, so only the last pick can exceed the cap.
            meal.Add(larder
                .Where(fodder => fodder.ExperienceFor(pupil) <= left)
                .MaxBy(fodder => (fodder.Infor.element == pupil.Infor.element, fodder.ExperienceFor(pupil)))
                ?? larder.MinBy(fodder => fodder.ExperienceFor(pupil))!);
            larder.Remove(meal[^1]);
        }
        return meal;
    }

    private bool TryAscend(OwnedHero pupil)
    {
        if (TeamPlan.AscensionDue(pupil) is not { } cost || DataManager.Food < cost.foodNeed || TeamPlan.MissingFor(cost).Any())
            return false;
        OpenPage(pupil);
        game.Tap("lb_hero_ascend");
        game.WaitForPopup<AscensionHeroBox>();
        Confirm(pupil, "lb_hero_ascend");
        return true;
    }

    private bool TryFeed(OwnedHero pupil)
    {
        if (!pupil.CanLevelUp || MealFor(pupil) is not [_, ..] meal)
            return false;
        OpenPage(pupil);
        game.Tap("lb_hero_level_up");
        var screen = game.WaitForPopup<LevelUpHeroBox>();
        // False sorts before true, so the last pick, the one that may overshoot, is tapped last.
        foreach (var fodder in meal.OrderBy(fodder => fodder == meal[^1]).ThenBy(fodder => OwnedHero.All.IndexOf(fodder.Record)))
            game.TapCard(screen, fodder.Record);
        Confirm(pupil, "lb_feed");
        return true;
    }

    private void OpenPage(OwnedHero hero)
    {
        game.TapCard(game.TopPopup as HeroRosterBox ?? popups.Open<HeroRosterBox>("lb_menu_heroes"), hero.Record);
        game.WaitForPopup<HeroInforBox>();
    }

    private void Confirm(OwnedHero pupil, string button)
    {
        var before = Standing();
        game.Tap(button);
        game.WaitForPopup<UpgradeSuccessBox>();
        game.Tap("lb_result_confirm");
        // Without this check a tap that had no effect would leave TrainAll repeating the same step
        // forever; Autoplay catches the exception and reports the run as failed.
        if (Standing() == before)
            throw new InvalidOperationException($"{pupil.Infor.name} gained nothing by \"{button}\".");

        (int, int, int) Standing() => (pupil.Progress.ascension, pupil.Progress.level, pupil.Progress.currentExp);
    }
}
