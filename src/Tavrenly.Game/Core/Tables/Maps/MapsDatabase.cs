namespace Tavrenly.Game.Core;

/// <summary>The campaign: provinces hold stages, stages hold waves, waves hold groups of enemies.</summary>
public sealed record MapsDatabase
{
    public required IReadOnlyDictionary<NameZone, ZoneInfor> maps { get; init; }

    public ZoneInfor? GetZone(NameZone nameZone) =>
        maps.GetValueOrDefault(nameZone) ?? Lookup.Miss<ZoneInfor>($" Can't get Stage {nameZone}");

    /// <summary>A stage's number over the whole campaign, from 1; for an unknown province, the number of all stages.</summary>
    public int GetIndexLevel(int IDZone, int IDStage)
    {
        var stagesBefore = 0;
        for (var zone = 0; zone < maps.Count; zone++)
        {
            if (zone == IDZone)
                return stagesBefore + IDStage + 1;
            stagesBefore += maps[(NameZone)zone].CountAllStage();
        }

        return stagesBefore;
    }

    /// <summary>An authoring aid: a copy of the table in which all but three provinces also drop a guidance scroll.</summary>
    public MapsDatabase ABCD()
    {
        const int ScrollChance = 11;
        return new MapsDatabase { maps = maps.ToDictionary(entry => entry.Key, entry => WithScroll(entry.Value)) };

        static ZoneInfor WithScroll(ZoneInfor zone) =>
            zone.nameZone is NameZone.Province_I or NameZone.Province_V or NameZone.Province_VIII
                ? zone
                : zone with
                {
                    rewards = new Dictionary<int, ItemInforData>(zone.rewards) { [ScrollChance] = new(TypeItem.Scroll_of_Guidance, 1) },
                };
    }
}
