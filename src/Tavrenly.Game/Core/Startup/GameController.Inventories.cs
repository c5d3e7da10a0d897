using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Core;

public sealed partial class GameController
{
    // Owned heroes that the tables no longer define. No screen sees them, and every save keeps them.
    private List<DataHeroInInventory> unknownHeroes = [];

    /// <summary>The live heroes. Edit them in place, then call <see cref="DataManager.SetDataHeroes"/>.</summary>
    public DataHeroes dataHeroes { get; private set; } = new();

    /// <summary>The live items. Edit them in place, then call <see cref="DataManager.SetDataItems"/>.</summary>
    public DataItems dataItems { get; private set; } = new();

    /// <summary>Loads both inventories, and adds what a crash left unclaimed. Heroes that have never grown take the tables' stats.</summary>
    public void InitUserData()
    {
        dataHeroes = DataManager.GetDataHeroes();
        SetUnknownHeroesAside();
        foreach (var hero in dataHeroes.lsDataTeamPlayers.Where(hero => hero.BaseHeroInfor is { level: <= 1, ascension: <= 1 }))
        {
            var definition = heroesDatabase.lsHeroes[hero.IDHero];
            (hero.ATK, hero.DEF, hero.HP) = (definition.ATK, definition.DEF, definition.HP);
        }

        DataManager.SetDataHeroes();
        dataItems = DataManager.GetDataItems();
        DataManager.CanShowRate = false;
        OwedPrizes.GrantLeftovers();
    }

    /// <summary>Whether the roster has overflowed. One that is exactly at capacity may still summon.</summary>
    public bool IsFullHeroCapacity() =>
        dataHeroes.lsDataTeamPlayers.Count > playerLevelDatabase.GetCurrentMaxHeroCapacity(DataManager.LevelPlayer);

    /// <summary>The heroes of a rarity that a summon can give.</summary>
    public List<HeroInfor> GetListHeroByRarity(RarityHero rarity) =>
        [.. heroesDatabase.lsHeroes.Values.Where(hero => hero.star == (int)rarity && hero.typeHero != TypeHero.Trainer)];

    internal DataHeroes HeroesToSave() => new()
    {
        lsDataTeamPlayers = [.. dataHeroes.lsDataTeamPlayers, .. unknownHeroes],
        lsDataTroopPlayers = dataHeroes.lsDataTroopPlayers,
    };

    private void SetUnknownHeroesAside()
    {
        unknownHeroes = dataHeroes.lsDataTeamPlayers.FindAll(hero => !heroesDatabase.lsHeroes.ContainsKey(hero.IDHero));
        foreach (var hero in unknownHeroes)
        {
            Log.Error($"The owned hero {hero.IDHero} is not in the tables. It stays in the save and takes no part in play.");
            dataHeroes.lsDataTeamPlayers.Remove(hero);

            // Its place may be given to another, and it must not claim it back when its definition returns.
            hero.team = hero.indexInTeam = -1;
        }
    }
}
