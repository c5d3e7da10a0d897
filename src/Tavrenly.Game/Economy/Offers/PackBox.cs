namespace Tavrenly.Game.Economy;

/// <summary>A popup that sells one pack: its painting, a few words for it, and the shop's own tile.</summary>
/// <param name="key">Names the painting and the words.</param>
public abstract class PackBox(TypePack typePack, string key) : BaseBox
{
    protected internal override bool HidesPopupsBeneath => true;

    /// <summary>The frame around a painting of the offers' size.</summary>
    public static Node Painting(string key, params IEnumerable<ISceneObject> overlays)
    {
        var frame = Kit.Framed(out var picture, Kit.ContentWidth, 292);
        picture.Sprite = Art.Get($"offers/{key}");
        return frame.With(overlays);
    }

    /// <summary>The player's gems, to hold against a price.</summary>
    public static Lineup Purse() => Kit.Row(Kit.Text("lb_your_gems", Styles.Quiet.OfSize(23)), new TextGemTop());

    protected Lineup Display(string title, params IEnumerable<ISceneObject> overlays) => Kit.Popup(title,
        Painting(key, overlays),
        Kit.Paragraph($"lb_offer_{key}_hint", PackItem.Width),
        new PackItem(typePack),
        Purse());
}
