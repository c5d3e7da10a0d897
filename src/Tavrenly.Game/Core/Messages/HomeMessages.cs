namespace Tavrenly.Game.Core;

/// <summary>The messages that go through <see cref="GameUtils"/>.</summary>
public static partial class HomeMessages
{
    public sealed class GemMessage
    {
        /// <summary>The change as it was asked for, or the new total after a restore.</summary>
        public int amount;
    }

    public sealed class FoodMessage
    {
        /// <inheritdoc cref="GemMessage.amount"/>
        public int amount;
    }

    public sealed class EnergyMessage
    {
        /// <summary>The change as it was asked for.</summary>
        public int amount;
    }

    public sealed class RewardMessage
    {
        /// <summary>The items just claimed.</summary>
        public List<ItemInforData> lsItem = [];
    }

    public sealed class UpdateUserProfile
    {
        public string DisplayName = "";
    }
}
