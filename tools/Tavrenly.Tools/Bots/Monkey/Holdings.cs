using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;
using static Tavrenly.Game.Core.StringHelper;

namespace Tavrenly.Tools;

/// <summary>What the store says that the player has and has used up, at one moment. A prize that is owed counts as had.</summary>
public sealed class Holdings
{
    /// <summary>
    /// Each moves on when its gift is taken, and at no other time. A date of a rest that lies ahead of a clock set back is
    /// brought back to the clock, and so is one written by a gift taken then.
    /// </summary>
    private static readonly string[] GiftDates =
    [
        LAST_TIME_DAILY_LOGIN, LAST_TIME_CLAIM_PREMIUM_PASS, LAST_TIME_SUMMON_FREE,
        TIME_SHOW_VIDEO_REWARD_HOME, TIME_SHOW_VIDEO_X2_REWARD_ENDGAME,
    ];

    private readonly long[] goods = new long[Enum.GetValues<Good>().Length];

    /// <param name="earlier">Lends its heroes if they are unchanged, which saves reading them again.</param>
    public Holdings(Holdings? earlier = null)
    {
        Heroes = earlier?.HeroesText == HeroesText ? earlier.Heroes : DataManager.GetDataHeroes().lsDataTeamPlayers;
        Stacks =
        [
            new(TypeItem.Gem, DataManager.Gem), new(TypeItem.Food, DataManager.Food), new(TypeItem.Energy, DataManager.Energy),
            .. DataManager.GetDataItems().dataItems,
        ];
        foreach (var stack in Stacks)
            goods[(int)FamilyOf(stack.typeItem)] += stack.amount;

        var levels = PlayableTables.Of(World.Current.Options.Content).playerLevelDatabase;
        goods[(int)Good.Heroes] += Heroes.Count;
        goods[(int)Good.Experience] = Enumerable.Range(1, Level - 1).Sum(levels.GetExpNeededLevelUp) + DataManager.ExpPlayer;
        foreach (var (good, amount) in Owed.SelectMany(GoodsIn))
            goods[(int)good] += amount;
        EnergyOwed = Owed.SelectMany(prize => prize.Items).Where(stack => stack.typeItem == TypeItem.Energy).Sum(stack => stack.amount);
        PlaytimeGiftsOwed = Owed.Count(prize => prize.Reason == Reason.OnlineReward);
    }

    /// <summary>The prizes earned and not yet taken, as the store lists them.</summary>
    public List<Prize> Owed { get; } = OwedPrizes.Read();

    public List<DataHeroInInventory> Heroes { get; }

    /// <summary>The currencies and the item inventory.</summary>
    public List<ItemInforData> Stacks { get; }

    public int PrizesOwed => Owed.Count;

    public int EnergyOwed { get; }

    public int PlaytimeGiftsOwed { get; }

    public string HeroesText { get; } = Store.GetString(DATA_HEROES);

    /// <summary>False until a new player has been given the starting coins.</summary>
    public bool HasBegun { get; } = Store.Has(DATA_ITEMS);

    public int Level { get; } = DataManager.LevelPlayer;

    public (int Province, int Stage) Frontier { get; } = (DataManager.MapUnlocked, DataManager.StagePassed);

    public int PassClaims { get; } = DataManager.PremiumPassIndex;

    public int PlaytimeStep { get; } = Store.GetInt(CURRENT_ID_REWARD_ONLINE);

    public string PlaytimeDay { get; } = Store.GetString(TIME_START_REWARD);

    public string EnergyDue { get; } = DataManager.EnergySpawnLastTime;

    /// <summary>As they are stored, since reading a date through the game would write its default.</summary>
    public string[] GiftsTaken { get; } = Array.ConvertAll(GiftDates, key => Store.GetString(key, StoredDate.ToText(StoredDate.Never)));

    private static KeyValueStore Store => DataManager.Store;

    public long this[Good good] => goods[(int)good];

    public bool HasTakenGiftSince(Holdings earlier) =>
        Level != earlier.Level || HasClaimedPlaytimeSince(earlier) || GiftMoves(earlier).Any(move => move > 0);

    /// <summary>
    /// A playtime claim moves the chain on a step, but one made when the day has already turned starts the new day's chain
    /// instead, and still pays. Only the gift that it leaves owed tells that from a new day that nobody claimed in.
    /// </summary>
    private bool HasClaimedPlaytimeSince(Holdings earlier) =>
        PlaytimeStep > earlier.PlaytimeStep
        || (PlaytimeDay != earlier.PlaytimeDay && PlaytimeStep == 0 && PlaytimeGiftsOwed > earlier.PlaytimeGiftsOwed);

    /// <summary>Whether a gift's date has gone back, which a gift may or may not have brought.</summary>
    public bool HasMovedGiftBackSince(Holdings earlier) => GiftMoves(earlier).Any(move => move < 0);

    private IEnumerable<int> GiftMoves(Holdings earlier) =>
        GiftsTaken.Zip(earlier.GiftsTaken, (now, then) => now == then ? 0 : Nullable.Compare(StoredDate.ParseMoment(now), StoredDate.ParseMoment(then)));

    /// <summary>Whether the roster, having gained nobody, holds a hero who stands where none stood before.</summary>
    public bool HasGrownHeroSince(Holdings earlier)
    {
        if (Heroes == earlier.Heroes || Heroes.Count > earlier.Heroes.Count)
            return false;

        // With nobody gone, heroes may have changed places in the team, and those that never grew take the tables' stats at a
        // start, as the starting team does when it is first saved: neither is growth.
        if (Heroes.Count == earlier.Heroes.Count)
        {
            var then = earlier.Heroes.ConvertAll(Standing);
            return !Heroes.TrueForAll(hero => then.Remove(Standing(hero)));
        }

        // Those gone may have been eaten, and the rest keep their order: each record must be one that came later than the
        // last, alike in all that it holds. A hero may come to stand just as the copy that it has eaten, but neither in its
        // place in the team nor where it stood in the roster.
        var (held, had) = (Heroes.ConvertAll(Whole), earlier.Heroes.ConvertAll(Whole));
        if (!IsKeptIn(held, had))
            return true;

        // A hero on the bench that has grown to stand as the copy beside it, which it has eaten, leaves a roster that also
        // reads as the copy kept and the hero gone. Either reading is true to what is saved, so the growth is taken.
        return held.Index().Any(grown => had.Exists(before =>
            IsBehind(before, grown.Item) && IsKeptIn([.. held[..grown.Index], before, .. held[(grown.Index + 1)..]], had)));

        static (int, int, int, int, int) Standing(DataHeroInInventory hero) =>
            (hero.IDHero, hero.BaseHeroInfor.ascension, hero.BaseHeroInfor.level, hero.BaseHeroInfor.currentExp, hero.BaseHeroInfor.levelSkill);

        static HeroRecord Whole(DataHeroInInventory hero) =>
            new(Standing(hero), hero.team, hero.indexInTeam, new(hero.ATK, hero.DEF, hero.HP), hero.IDTroop);
    }

    /// <summary>Whether the records stand in the roster in this order, with others perhaps gone from between them.</summary>
    private static bool IsKeptIn(List<HeroRecord> now, List<HeroRecord> then)
    {
        var next = 0;
        return now.TrueForAll(hero => (next = then.IndexOf(hero, next) + 1) > 0);
    }

    /// <summary>Whether a feeding could have made <paramref name="grown"/> of <paramref name="before"/>: the same hero in the
    /// same place, at the same ascension, further on in level and experience or in skill, and behind in neither.</summary>
    private static bool IsBehind(HeroRecord before, HeroRecord grown)
    {
        var (then, now) = (before.Standing, grown.Standing);
        return then != now
            && (then.Id, then.Ascension, before.Team, before.Place, before.Troop) == (now.Id, now.Ascension, grown.Team, grown.Place, grown.Troop)
            && then.Skill <= now.Skill
            && (then.Level < now.Level || (then.Level == now.Level && then.Experience <= now.Experience));
    }

    /// <summary>All that a saved hero holds, by which two records are told apart.</summary>
    private readonly record struct HeroRecord((int Id, int Ascension, int Level, int Experience, int Skill) Standing, int Team, int Place, HeroStats Stats, int Troop);

    /// <summary>What a prize brings, family by family.</summary>
    public static IEnumerable<(Good Good, long Amount)> GoodsIn(Prize prize) =>
    [
        .. prize.Items.Select(stack => (FamilyOf(stack.typeItem), (long)stack.amount)),
        (Good.Heroes, prize.Heroes.Count), (Good.Experience, prize.Experience),
    ];

    private static Good FamilyOf(TypeItem kind) => kind switch
    {
        TypeItem.Gem => Good.Gems,
        TypeItem.Food => Good.Food,
        TypeItem.Energy => Good.Energy,
        TypeItem.Silver_Coin or TypeItem.Golden_Coin => Good.Coins,
        _ => kind.AsTrainer() is null ? Good.Materials : Good.Heroes,
    };
}
