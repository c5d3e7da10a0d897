/*
 * Builds a province in its locked look and changes it to the open one. Layout runs at the end of
 * the constructor, because it reads ID and stageItems. Init calls ShowUnlocked if the zone is
 * open, and ActiveButon then switches between the shield button and the stages.
 */
namespace Tavrenly.Game.Meta;

public sealed partial class ProvinceItem
{
    private const float ShieldY = 16;

    private Image imgBgZone = null!, imgTarget = null!, imglock = null!;
    private Label txtID = null!, txtNameProvinces = null!;
    private Node zoomProvince = null!;

    public Button btProvince { get; private set; } = null!;

    // A province is locked until it is shown otherwise.
    private void Layout(Vector2 marker)
    {
        // The mist and the shield are placed at the marker, while the stages' parent has no
        // offset, since their positions are already the map's own.
        Node.With(
            imgBgZone = new Image("map/mist").Sized(264, 134).At(marker + new Vector2(0, -14)),
            zoomProvince = new Node("Stages").With(stageItems).Hidden(),
            btProvince = Kit.Tappable(Kit.Box(190, 170,
                imgTarget = new Image("map/marker-locked").Sized(110, 124).At(0, ShieldY).Scaled(0.8f).With(
                    txtID = Kit.Text($"{ID + 1}", Styles.Number.OfSize(40)).At(0, 2).Hidden(),
                    imglock = Kit.Icon("icons/lock", 48).At(0, 2)),
                Kit.Row(new Image("ui/tag").Filling(), txtNameProvinces = Kit.Text("", Styles.Small))
                    .Padded(new Padding(14, 0, 14, 2)).Sized(0, 34).At(0, -54)), OnClickProvince).Named("Province").At(marker));
        txtNameProvinces.Color = Palette.Quiet;
        // A locked province's button is not interactable, and would otherwise be greyed on top of
        // its locked picture.
        btProvince.GreysWhenDisabled = false;
    }

    private void ShowUnlocked(bool isNewest)
    {
        imgBgZone.SetActive(false);
        imglock.SetActive(false);
        txtID.SetActive(true);
        imgTarget.Scaled(isNewest ? 1 : 0.9f).Sprite = Art.Get(isNewest ? "map/marker-current" : "map/marker-open");
        txtNameProvinces.Color = isNewest ? Palette.GoldLight : Color.White;
        if (!isNewest)
            return;

        // The first sibling is drawn lowest, which puts the glow beneath the shield.
        btProvince.Node.Add(new Beacon(250, 250).At(0, ShieldY)).Node.SetSiblingIndex(0);
        btProvince.With(new PlayerPin(OnClickProvince).At(0, 62));
        // StagePassed is the index of the last stage passed, so a value below 0 means that not
        // even stage 0 is done.
        if (ID == 0 && DataManager.StagePassed < 0)
            btProvince.With(Kit.Button("lb_start_here", OnClickProvince, width: 200, height: 62).At(0, -110).Pulsing());
    }
}
