namespace Tavrenly.Game.Meta;

/// <summary>The chosen stage before the fight: its scenery, its enemies, its rewards and its cost.</summary>
public sealed partial class StageInforBox : BaseBox
{
    public static StageInforBox Setup() => Open<StageInforBox>();

    protected override ISceneObject Layout() => Kit.Popup("lb_stage");
}
