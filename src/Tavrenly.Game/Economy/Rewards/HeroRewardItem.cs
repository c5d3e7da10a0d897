/*
 * Fits one hero card to the reward shelf; Init fills it, shows the amount only from two up, and
 * leaves it unfilled for a null hero.
 */
namespace Tavrenly.Game.Economy;

/// <summary>The card of a hero that is being given.</summary>
public sealed class HeroRewardItem : Component
{
    private readonly Card card = new();

    public HeroRewardItem() => Node.Sized(Card.Width, Card.Height).With(card);

    public HeroRewardItem Init(HeroInfor? heroInfor, int amount)
    {
        if (heroInfor is null)
            return this;
        card.ShowHero(heroInfor);
        card.Corner.Text = $"x{amount}";
        card.Corner.SetActive(amount > 1);
        return this;
    }
}
