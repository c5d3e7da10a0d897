/*
 * Checks the ascension of a hero: what blocks it, what the screen announces, and that it is
 * applied and paid once however hastily it is tapped through. AtItsCap supplies a hero ready to
 * ascend and AffordAscension the goods for it, and it returns the cost; each test then takes
 * something away or adds spares before opening the screen. The game must already be running when
 * these helpers are called.
 */
using Tavrenly.Game.Meta;
using Tavrenly.Tools;
using static Tavrenly.Game.Tests.Meta.HeroPlay;

namespace Tavrenly.Game.Tests.Meta;

public class HeroAscensionTests
{
    /// <summary>
    /// In the first row both food and a material are short and the message names food, so food is
    /// checked first; the second row is short of a material only.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "lb_not_enough_food")]
    [InlineData(0, 1, "lb_not_enough_materials")]
    public void A_shortage_is_named_and_starts_nothing(int foodShort, int materialShort, string message)
    {
        using var game = HeadlessGame.OnMap();
        var hero = AtItsCap();
        var cost = AffordAscension(hero);
        DataManager.AddFood(-foodShort);
        // One piece of the last material is removed, so a check that looked only at the first ones
        // would miss it.
        GameController.Instance.dataItems.GetItem(cost.itemAscensionDatas[^1].typeItem)!.amount -= materialShort;

        game.OpenAscension(hero);
        game.Tap("lb_hero_ascend");

        Assert.Equal(Localization.Get(message), game.Find<FloatingMessage>().Text);
        Assert.Empty(game.FindAll<Empowering>());
    }

    [Fact]
    public void Below_the_cap_the_screen_names_the_level_needed_and_counts_it_into_the_gains()
    {
        using var game = HeadlessGame.OnMap();
        var hero = AtItsCap();
        // One level below the cap of 30, the smallest distance that must still block the button.
        hero.Progress.level--;
        AffordAscension(hero);

        game.OpenAscension(hero);

        Assert.False(game.FindButton("lb_hero_ascend")!.Interactable);
        Assert.Contains("Reach level 30 to ascend.", game.Texts);
        // The gain is three steps for the ascension plus one for the missing level, each cut to a
        // whole number before adding. With a step of 10.6 that is 31 + 10 = 41, not 42.
        Assert.Contains($"+ <color=#09DB03>{(int)(3 * hero.Step.HP) + (int)hero.Step.HP}</color>", game.Texts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void However_it_is_tapped_through_an_ascension_is_applied_and_paid_once(bool isImpatient)
    {
        using var game = HeadlessGame.OnMap();
        var hero = AtItsCap();
        hero.Progress.levelSkill = Constants.MaxLevelSkill;
        // Cost and expected stats are fixed before the ascension, because both are read from a
        // hero that it changes.
        var (cost, stats) = (AffordAscension(hero), hero.Stats + hero.Step * 3);
        var rewards = GameController.Instance.rewardDatabase;
        // Seven spares of each material and of food make the final check exact: after one payment
        // 7 remain everywhere. Food is appended with amount 0 merely to join the loop, which reads
        // only the type.
        foreach (var spare in cost.itemAscensionDatas.Append(new(TypeItem.Food, 0)))
            rewards.Claim(spare.typeItem, 7, Reason.QuestReward);

        game.OpenAscension(hero);
        game.DoubleTap("lb_hero_ascend");
        // Back during the sequence must neither close the screen nor shorten the wait measured
        // next.
        game.Back();
        // The condition also acts: for the impatient player it taps the screen at each check,
        // which cuts the sequence from about 4.3 to 2.8 seconds.
        var seconds = game.WaitUntil(() =>
        {
            if (isImpatient)
                game.TapAt(Vector2.Zero);
            return game.TopPopup is not AscensionHeroBox;
        });
        Assert.Equal(isImpatient ? 2.8 : 4.3, seconds, tolerance: 0.25);
        game.WaitForPopup<UpgradeSuccessBox>();
        // While the result is showing, the ascension is still 1 and the food unspent; both change
        // only when the result is confirmed.
        Assert.Equal((1, cost.foodNeed + 7), (hero.Progress.ascension, DataManager.Food));

        if (isImpatient)
            game.DoubleTap("lb_result_confirm");
        else
            game.Back();
        game.Run(3);

        Assert.IsType<HeroInforBox>(game.TopPopup);
        Assert.True(game.FindButton("lb_hero_level_up")!.Interactable);
        Assert.Equal((1, 2, 9, stats), (hero.Progress.level, hero.Progress.ascension, hero.Progress.levelSkill, hero.Stats));
        Assert.All(cost.itemAscensionDatas.Select(material => Stock(material.typeItem)).Append(DataManager.Food), left => Assert.Equal(7, left));
    }

    private static OwnedHero AtItsCap()
    {
        var hero = Gain(Brannoc);
        hero.Progress.level = hero.MaxLevel;
        return hero;
    }
}
