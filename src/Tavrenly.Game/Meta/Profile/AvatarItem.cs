/*
 * Builds a tappable picture that reports its tap to the owning AvatarBox instead of marking
 * itself. The box answers by calling Choose on its cells, which leaves at most one of them marked.
 */
namespace Tavrenly.Game.Meta;

/// <summary>One picture of the profile's grid.</summary>
public sealed class AvatarItem : Component
{
    private const float Size = 108;

    private readonly AvatarBox _avatarBox;
    /// <summary>
    /// Frame, highlight and check mark in one node. The constructor does not hide it, so the pass
    /// over the cells in the box's OnStart settles which one shows.
    /// </summary>
    private readonly Node imgChoose;

    public AvatarItem(AvatarBox avatarBox, int id, Sprite picture)
    {
        (_avatarBox, ID) = (avatarBox, id);
        Kit.Tappable(this.Sized(Size, Size), OnClickAvatar).Named($"Avatar {id}").With(
            Portrait(out var imgIcon, Size, "steel"),
            imgChoose = Kit.Box(Size, Size, new Image("ui/frame@holy").Filling(), Kit.Highlight(), Kit.Icon("icons/check", 44).At(34, -34)));
        imgIcon.Sprite = picture;
    }

    public int ID { get; }

    /// <summary>An avatar as it is shown everywhere: framed, before a blue sunburst.</summary>
    public static Node Portrait(out Image picture, float size, string frameSkin = "holy") =>
        Kit.Box(size, size, new Image("cards/ice", ImageFit.Cover).Filling(7), Kit.Framed(out picture, size, size, frameSkin));

    public void Choose(bool isChosen) => imgChoose.SetActive(isChosen);

    public void OnClickAvatar() => _avatarBox.OnHandleClickAvatar(this);
}
