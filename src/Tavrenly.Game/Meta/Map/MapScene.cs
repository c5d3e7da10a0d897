namespace Tavrenly.Game.Meta;

public sealed class MapScene : BaseScenes
{
    public MapScene() => this.Having(new Canvas(SortingLayer.Interface)).With(Kit.Wall());
}
