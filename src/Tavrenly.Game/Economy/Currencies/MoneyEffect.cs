/*
 * Plays one pooled pop-up: SetMoveFlyUp fills it in, scales it up from nothing, then fades and
 * raises it together and gives it back to the pool.
 */
namespace Tavrenly.Game.Economy;

/// <summary>An icon and an amount that pop up, rise and fade.</summary>
public sealed class MoneyEffect : Component
{
    private const float PopSeconds = 0.3f;
    private const float RiseSeconds = 3;
    private const float Rise = 250;

    private readonly Image iconItem;
    private readonly Label addValueTxt;

    public MoneyEffect() => Node.With(
        iconItem = Kit.Icon((Sprite?)null, 44).At(-36, 0),
        addValueTxt = Kit.Text("", Styles.Title.OfSize(34).Left(), 200, 50).At(92, 0));

    public void SetMoveFlyUp(Sprite? icon, int value)
    {
        iconItem.Sprite = icon;
        // A negative value brings its own sign; 5 reads "+5" and 0 reads "+0".
        addValueTxt.Text = value < 0 ? $"{value}" : $"+{value}";
        this.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Unscaled().OnComplete(() =>
        {
            this.FadeTo(0, RiseSeconds).Unscaled();
            // The rise lasts as long as the fade, so the effect is despawned only once it has
            // faded.
            this.LocalMoveY(Rise, RiseSeconds).Relative().Unscaled().OnComplete(() => Pool.Despawn(this));
        });
    }
}
