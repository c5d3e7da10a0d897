/*
 * Turns a page number into the localised texts and the pictures of one card, with a Myth hero on
 * even numbers and a tip beside a Common hero on odd ones.
 */
namespace Tavrenly.LocalServices;

/// <summary>What a house advertisement shows.</summary>
internal sealed record AdFeature(string Kind, string Title, string Body, Sprite Figure, Sprite Scenery, int Stars = 0)
{
    private static readonly (string Title, string Body)[] Tips =
    [
        ("lb_tip_troops", "lb_tip_troops_body"),
        ("lb_tip_bonus", "lb_tip_bonus_body"),
        ("lb_tip_combo", "lb_tip_combo_body"),
        ("lb_tip_mana", "lb_tip_mana_body"),
        ("lb_tip_team", "lb_tip_team_body"),
        ("lb_tip_trainers", "lb_tip_trainers_body"),
    ];

    /// <summary>Featured heroes and tips by turns, without end. A tip is told by a hero as well.</summary>
    public static AdFeature Page(int number)
    {
        // Number 7 gives index 3 and turn 1, so the fourth tip. The number must not be negative,
        // or the index could be too; AdCard starts from the clock and counts up.
        var (index, turn) = Math.DivRem(number, 2);
        if (turn == 0)
        {
            var hero = HeroAt(index, RarityHero.Myth);
            var body = Localization.Format("lb_ad_hero_body", hero.name, hero.element, hero.classHero);
            return new(Localization.Get("lb_ad_hero"), hero.name, body, hero.fullBody, hero.BGInfor, hero.star);
        }

        var teller = HeroAt(index, RarityHero.Common);
        var tip = Tips[index % Tips.Length];
        // Stars stays 0 here, which makes AdCard hide its star row.
        return new(Localization.Get("lb_ad_tip"), Localization.Get(tip.Title), Localization.Get(tip.Body), teller.fullBody, teller.BGInfor);
    }

    private static HeroInfor HeroAt(int index, RarityHero rarity)
    {
        var heroes = GameController.Instance.GetListHeroByRarity(rarity);
        // Wraps round the list, which must hold at least one hero, as a remainder by zero throws.
        return heroes[index % heroes.Count];
    }
}
