/*
 * Builds the calendar's popup: a progress track with a milestone for each hero day, a scrolling
 * grid four cells wide, and a bottom slot shared by the claim button and the countdown. Layout
 * keeps these in fields, which Init and RefreshUI then fill, so it has to run before them.
 * RefreshUI shows only one of the two in the shared slot.
 */
namespace Tavrenly.Game.Economy;

public sealed partial class DailyLoginBox
{
    private const float TrackWidth = 560;

    private ElementDailyLogin[] lsElementDailyLogin = [];
    private ScrollView scrollView = null!;
    private Bar track = null!;
    private Button claimButton = null!;
    private Lineup nextIn = null!;
    private Label txtNextIn = null!;

    protected internal override bool HidesPopupsBeneath => true;

    protected override ISceneObject Layout()
    {
        lsElementDailyLogin = [.. Days.Select(day => new ElementDailyLogin(day, this))];
        track = new Bar(Bar.Experience, TrackWidth, 34, gold: true).At(-14, -39);
        return Kit.Popup("lb_daily_title",
            Kit.Box(Kit.ContentWidth, 112, track.With(Days.Where(day => day.isRewardHero).Select(Milestone))),
            Kit.Scroll(out scrollView, Kit.ContentWidth, 824, Kit.Grid(4, lsElementDailyLogin).Spaced(6)),
            Kit.Box(Kit.ContentWidth, Kit.ButtonHeight,
                claimButton = Kit.Button("lb_claim", width: 320),
                nextIn = Kit.Amount("icons/clock", out txtNextIn, 52))).Spaced(10);
    }

    /// <summary>A hero's face over the day of the track that brings it.</summary>
    private static Node Milestone(DailyLoginReward day)
    {
        const float size = 76;
        var hero = day.Hero();
        var frame = Kit.Framed(out var face, size, size, hero?.element.Skin() ?? "holy");
        face.Sprite = hero?.icon;
        // IdDaily counts from 0, so the tag shows one more. The offset is the day's share of the
        // track, measured from its middle: in a calendar of 28 days, IdDaily 13 gives (14/28 -
        // 0.5) * 546 = 0, and the last day gives 273.
        return Kit.Box(size, size,
            new Image(hero?.BG, ImageFit.Cover).Filling(7),
            frame,
            Kit.Tag($"{day.IdDaily + 1}", out _, 46, red: true).At(0, -size / 2))
            .At(((day.IdDaily + 1f) / Days.Count - 0.5f) * (TrackWidth - 14), 66);
    }
}
