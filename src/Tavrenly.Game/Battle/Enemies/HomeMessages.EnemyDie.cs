/*
 * Carries the fallen Enemy to whoever handles the message.
 */
using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Core;

public static partial class HomeMessages
{
    public sealed class EnemyDieMessage
    {
        public required Enemy enemyDie;
    }
}
