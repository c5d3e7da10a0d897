namespace Tavrenly.Game.Meta;

// The change between the whole map and the close-up of one province.
public sealed partial class MapScene
{
    public const float Zoom = 2;
    public const float ZoomSeconds = 0.5f;

    private Vector2 lastPosViewMap;

    /// <summary>A province is open.</summary>
    public bool isClickZone { get; private set; }

    public void ScrollTo(ProvinceItem province, bool glide = false) => scrollRectMap.CentreOn(province.posZoom, glide);

    public void ClickZone(ProvinceItem zone)
    {
        // While the map is still on its way back from a province, the place to return to stays the same.
        if (scrollRectMap.CanScroll)
            lastPosViewMap = rectViewZone.LocalPosition;
        scrollRectMap.CanScroll = false;
        isClickZone = true;
        GameController.Instance.currProvince = zone.ID;

        MoveView(CloseUpOf(zone), Zoom);
        SlidePanels(isProvinceOpen: true);
        ShowProvinceTitle(zone);
        foreach (var other in controller.lsProvinceItem.Where(province => province != zone))
            other.DeactiveView();
    }

    protected override void OnBaseBack() => OnClickBackZone();

    private void OnClickBackZone()
    {
        if (!isClickZone)
            return;

        isClickZone = false;
        MoveView(lastPosViewMap, 1).OnComplete(() => scrollRectMap.CanScroll = true);
        SlidePanels(isProvinceOpen: false);
        foreach (var province in controller.lsProvinceItem)
            province.ActiveButon(true);
    }

    /// <summary>Where the enlarged painting lies for a province. It keeps the tallest screen covered, as the window may yet be resized.</summary>
    private Vector2 CloseUpOf(ProvinceItem zone)
    {
        var slack = (rectViewZone.Size * Zoom - new Vector2(Screen.Width, Screen.TallestHeight)) / 2;
        return Vector2.Clamp(-zone.posZoom * Zoom, -slack, slack);
    }

    private Tween MoveView(Vector2 position, float scale)
    {
        // Ordered now, the sharp pictures are ready by the time the view comes to rest.
        bool IsInView(Image band) =>
            MathF.Abs(position.Y + band.Node.LocalPosition.Y * scale) < (Screen.Height + band.Node.Size.Y * scale) / 2;
        foreach (var band in bands.Where(IsInView))
            Art.Prepare(band.Sprite!, band.Node.Size.X * scale, keep: false);

        rectViewZone.KillTweens();
        rectViewZone.ScaleTo(scale, ZoomSeconds);
        return rectViewZone.LocalMoveTo(position, ZoomSeconds);
    }

    /// <summary>Once the map is showing, readies the rest of the painting, nearest first, so that a fast scroll meets no gaps.</summary>
    private IEnumerator<Wait> PrepareDistantBands()
    {
        yield return Wait.Until(() => !SceneFade.IsRunning);
        foreach (var band in bands.OrderBy(band => MathF.Abs(band.Node.Position.Y)))
        {
            Art.Prepare(band.Sprite!, band.Node.Size.X);
            yield return Wait.Until(() => !Art.IsBusy);
        }
    }

    private void ShowProvinceTitle(ProvinceItem zone)
    {
        var cleared = zone.stageItems.Count(stage => stage.Status == StatusStage.UNLOCK);
        txtNameProvince.Text = zone.NameProvince;
        progressBar.Fill.FillAmount = (float)cleared / zone.stageItems.Count;
        progressBar.Text.Text = Localization.Format("lb_stages_cleared", cleared, zone.stageItems.Count);
    }

    private void SlidePanels(bool isProvinceOpen)
    {
        foreach (var panel in Node.FindAll<SlidingPanel>())
            panel.Slide(isIn: panel.IsForCloseUp == isProvinceOpen);
    }
}
