/*
 * Checks that the painted bands cover the map without a gap, and that provinces and their stages
 * agree with the maps table. A province is tied to its zone only by its place in the list.
 */
namespace Tavrenly.Game.Core;

internal sealed partial class TableRules
{
    /// <summary>How far from the middle of its close-up a stage can stand and still be clear of the screen's edges and bars.</summary>
    private static readonly Vector2 CloseUpReach = new(156, 200);

    private void CheckWorldMap()
    {
        var (map, file) = (tables.worldMap, In(TableFiles.WorldMap));
        file.At("width").Is(map.width, Screen.Width);

        var painted = 0f;
        foreach (var (band, check) in file.At("bands").Each(map.bands))
        {
            // A band may overlap the one before but not start below its end: after a band from 0
            // to 500, a start of 480 passes and 520 leaves a gap.
            check.At("y").Between(band.y, 0, painted);
            painted = band.y + band.height;
        }
        file.At("height").Between(map.height, Screen.TallestHeight, painted);

        file.At("provinces").AtLeast(map.provinces, tables.mapsDatabase.maps.Count);
        foreach (var (index, (province, check)) in file.At("provinces").Each(map.provinces).Index())
        {
            check.At("ID").Is(province.ID, index);
            if (tables.mapsDatabase.maps.TryGetValue((NameZone)index, out var zone))
                check.At("stages")
                    .Require(province.stages.Count == zone.CountAllStage(), $"needs a place for each of {zone.CountAllStage()} stages");
            // Each axis is measured by itself, so 150 across and 200 down fits, while 160 across
            // does not.
            foreach (var (place, placeCheck) in check.At("stages").Each(province.stages))
                placeCheck.Require(Vector2.LessThanOrEqualAll(Vector2.Abs(place - province.zoom), CloseUpReach), "lies outside the close-up");
        }
    }
}
