using Tavrenly.Game.Services;
using static Tavrenly.Game.Core.StringHelper;

namespace Tavrenly.Game.Core;

public static partial class DataManager
{
    /// <summary>The most energy that can be stored. The player level's own maximum is the callers' concern.</summary>
    public const int EnergyCap = 100;

    private const int StartingGems = 0;
    private const int StartingFood = 1000;
    private const int StartingEnergy = 20;

    public static int Gem => Currency(GEM, ConfigRemote.DEFAULT_GEM, StartingGems);

    public static int Food => Currency(FOOD, ConfigRemote.DEFAULT_FOOD, StartingFood);

    public static int Energy => Currency(ENERGY, ConfigRemote.DEFAULT_ENERGY, StartingEnergy);

    public static void AddGem(int value, bool isUpdateUI = true)
    {
        SetSynced(GEM, Helper.ClampedSum(Gem, value));
        Announce(new HomeMessages.GemMessage { amount = value }, isUpdateUI);
    }

    public static void AddFood(int value, bool isUpdateUI = true)
    {
        SetSynced(FOOD, Helper.ClampedSum(Food, value));
        Announce(new HomeMessages.FoodMessage { amount = value }, isUpdateUI);
    }

    public static void AddEnergy(int value, bool isUpdateUI = true)
    {
        SetInt(ENERGY, Math.Min(Helper.ClampedSum(Energy, value), EnergyCap));
        Announce(new HomeMessages.EnergyMessage { amount = value }, isUpdateUI);
    }

    /// <summary>Takes over the account's total and sends nothing back. In play, use <see cref="AddGem"/>.</summary>
    public static void SetGem(int value, bool isUpdateUI = true)
    {
        SetInt(GEM, Math.Max(value, 0));
        Announce(new HomeMessages.GemMessage { amount = value }, isUpdateUI);
    }

    /// <summary>Takes over the account's total and sends nothing back. In play, use <see cref="AddFood"/>.</summary>
    public static void SetFood(int value, bool isUpdateUI = true)
    {
        SetInt(FOOD, Math.Max(value, 0));
        Announce(new HomeMessages.FoodMessage { amount = value }, isUpdateUI);
    }

    private static int Currency(string key, string remoteKey, int fallback) =>
        Store.Has(key) ? Store.GetInt(key) : RemoteConfigController.GetIntConfig(remoteKey, fallback);

    private static void Announce(object message, bool isUpdateUI)
    {
        if (isUpdateUI)
            GameUtils.RaiseMessage(message);
    }
}
