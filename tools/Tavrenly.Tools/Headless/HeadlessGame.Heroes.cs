using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>Clicks the first card that a screen shows of an owned hero.</summary>
    public void TapCard(BaseBox screen, DataHeroInInventory hero) =>
        Tap(screen.Node.FindAll<InforHeroElement>().First(card => card.dataHero == hero));
}
