/*
 * Creates the reward fly-up layer on first use and keeps it.
 */
using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Core;

public sealed partial class GameController
{
    public MoneyEffectController moneyEffectController => field ??= Scenes.Keep(new MoneyEffectController());
}
