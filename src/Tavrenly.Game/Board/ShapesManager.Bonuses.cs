/*
 * Sets off the bonus tiles of a destroyed set and leaves new ones in its place. Cascade reaches
 * FireBonus through DestroyTiles and then calls CreateBonusShape, which asks BonusRule about one
 * element at a time. New tiles go straight into the grid, so the collapse that follows moves them
 * like the others.
 */
namespace Tavrenly.Game.Board;

public sealed partial class ShapesManager
{
    /// <summary>A new bonus tile shows once the tile that held its cell has burst.</summary>
    private const float BonusDelay = 0.22f;

    private static readonly Elements[] BonusOrder = [Elements.Dark, Elements.Fire, Elements.Nature, Elements.Holy, Elements.Ice];

    private readonly BonusShapeTemplates[] BonusTemplates = [new(BonusType.DestroyCross), new(BonusType.DestroySameType)];

    private static void PlayBonusSound(Shape shape) => Audio.PlayOneShot(
        shape.Bonus == BonusType.DestroyCross ? NameSound.TileDragon : NameSound.TileThunder, MusicManager.SourceAudio.Effect);

    private static void FireBonus(Shape shape, IReadOnlyList<Shape> matches)
    {
        PlayBonusSound(shape);
        if (shape.Bonus == BonusType.DestroyCross)
            shape.SpawnEffect(TileEffects.CrossBlast);
        else
            Pool.Spawn(EffectTileThunder.TemplateOf(shape.Type), Battle.mainBattleScene.tfFxParent, PositionOf(shape)).Init(matches);
    }

    /// <summary>Each element of a destroyed set may leave one bonus tile, in the cell of its first tile.</summary>
    private void CreateBonusShape(IReadOnlyList<Shape> totalMatches)
    {
        foreach (var element in BonusOrder)
            CreateBonusShapeByElement([.. totalMatches.Where(shape => shape.Type == element)], element);
    }

    /// <summary>
    /// Call this only once the matches have left the grid. They still remember their cells, so the
    /// first one says where the new tile goes; if it were removed later, it would empty that cell
    /// again.
    /// </summary>
    private void CreateBonusShapeByElement(List<Shape> matches, Elements type)
    {
        if (GetBonusFromType(type, BonusRule.For(matches)) is not { } template)
            return;

        var shape = InstantiateAndPlaceNewCandy(matches[0].Row, matches[0].Column, template);
        shape.PopIn(BonusDelay);
        shape.SpawnEffect(TileEffects.BonusBorn);
    }

    /// <summary>
    /// Null, and so no new tile, for a bonus type that BonusTemplates lacks.
    /// </summary>
    private Shape? GetBonusFromType(Elements type, BonusType bonus) =>
        BonusTemplates.FirstOrDefault(kind => kind.bonusType == bonus)?.GetShape(type);
}
