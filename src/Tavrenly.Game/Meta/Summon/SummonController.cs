namespace Tavrenly.Game.Meta;

/// <summary>Leads from the map's summon button to the summon screen.</summary>
public sealed class SummonController(Button btSummon) : Component
{
    public static void ShowSummonBox() => SummonBox.Setup();

    protected override void Start() => btSummon.Clicked += ShowSummonBox;
}
