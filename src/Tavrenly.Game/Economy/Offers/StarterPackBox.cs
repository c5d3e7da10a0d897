/*
 * Sells the starter pack in a popup without a countdown, built straight on PackBox.
 */
namespace Tavrenly.Game.Economy;

public sealed class StarterPackBox() : PackBox(TypePack.STARTER_PACK, "starter")
{
    public static StarterPackBox Setup() => Open<StarterPackBox>();

    protected override ISceneObject Layout() => Display("lb_starter_title");
}
