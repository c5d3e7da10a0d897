namespace Tavrenly.Game.Meta;

/// <summary>The player's face on a bobbing pin. Its origin is the pin's tip, and a click on it counts for what it points at.</summary>
public sealed class PlayerPin : Component
{
    private const float Face = 64;

    private readonly Image imgAvatar;

    public PlayerPin(Action onClick)
    {
        var face = Kit.Box(Face, Face, new Image("cards/ice", ImageFit.Cover).Filling(), imgAvatar = new Image(fit: ImageFit.Cover).Filling());
        var pin = Kit.Box(88, 112, face.At(0, 13).Having(new Clip(Face / 2)), new Image("map/pin").Sized(88, 112));
        Node.Add(Kit.Tappable(pin, onClick).Named("Pin").At(0, 52))
            .Having(new TweenAnimation(node => node.LocalMoveY(12, 0.7f).Relative().Eased(Ease.InOutSine).Looped(yoyo: true)));
        RefreshUI();
    }

    public void RefreshUI() => imgAvatar.Sprite = GameController.Instance.avatarDatabase.GetAvatarByID(DataManager.AvatarPlayer);
}
