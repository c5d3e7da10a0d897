namespace Tavrenly.Game.Economy;

/// <summary>One place in a run of rewards: a card under a heading, marked when it has been claimed or may be.</summary>
public abstract class RewardCell : Component
{
    private const float HeadingRoom = 20;

    // Both marks lie across the picture, between the stars and the amount above it, so that a name on two lines and a long
    // amount such as "+12 Energy" stay in view under the pulsing, tilted badge.
    private const float BadgeY = 18;
    private const float CheckY = 6;

    private static readonly Color Shade = Palette.Night.WithAlpha(0.62f);

    private Image claimedObj = null!, canCaimObj = null!;

    public bool IsClaimed => claimedObj.Node.ActiveSelf;

    public bool IsClaimable => canCaimObj.Node.ActiveSelf;

    protected Label Heading { get; private set; } = null!;

    /// <param name="special">Crowned and gleaming, for the prizes that the run leads up to.</param>
    protected void Build(Component card, string heading, bool special = false)
    {
        var tag = Kit.Tag(heading, out var label, 108, red: special).At(0, Card.Height / 2 + 2);
        Heading = label;
        var face = Kit.Box(Card.Width, Card.Height,
            card,
            claimedObj = new Image("ui/plate") { IsSilhouette = true, Color = Shade }.Filling().With(Kit.Icon("icons/check", 84).At(0, CheckY)),
            canCaimObj = Kit.Highlight().With(Kit.Tag("lb_reward_ready", out _, 100, red: true).Rotated(8).At(0, BadgeY).Pulsing(1.1f)),
            tag);
        if (special)
        {
            card.With(new Image("ui/frame@holy").Filling(-4), new ShinyReflectEffect());
            tag.With(Kit.Icon("icons/crown", 46).Rotated(-18).At(54, 2));
        }
        Node.Sized(Card.Width, Card.Height + HeadingRoom).With(face.At(0, -HeadingRoom / 2));
    }

    protected void Mark(bool claimed, bool claimable)
    {
        claimedObj.SetActive(claimed);
        canCaimObj.SetActive(claimable);
    }
}
