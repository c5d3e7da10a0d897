namespace Tavrenly.Game.Meta;

/// <summary>What a hero card is on its screen for. It decides the card's overlay and where a tap goes.</summary>
public enum StateInforHeroElement
{
    None,
    CanChooseToUpgrade,
    CanNotChooseToUpgrade,
    ChoosedToUpgrade,
    CanChooseToEdit,
    CanNotChooseToEdit,
}
