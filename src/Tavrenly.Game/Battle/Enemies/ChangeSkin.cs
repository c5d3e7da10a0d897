namespace Tavrenly.Game.Battle;

/// <summary>Dresses the parts of a figure in an element's colours, so that one drawing serves all five.</summary>
public sealed class ChangeSkin(IReadOnlyList<Image> partObject)
{
    public Color colorSprite { get; set; } = Color.White;

    public void ChangeSkinElement(Elements e)
    {
        foreach (var part in partObject)
            part.Sprite = part.Sprite?.Skinned(e.Skin());
        ChangeColor();
    }

    /// <param name="isSilhouette">Fills the parts with the tint instead of shading them by it.</param>
    public void ChangeColor(bool isSilhouette = false)
    {
        for (var i = 0; i < partObject.Count; i++)
            (partObject[i].Color, partObject[i].IsSilhouette) = (colorSprite, isSilhouette);
    }
}
