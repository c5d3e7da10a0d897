namespace Tavrenly.Game.Core;

/// <summary>A tab: its face, icon and title follow its toggle, once its owner has called <see cref="UpdateSprite"/>.</summary>
public sealed class ToggleSwitchSprite : ToggleLook
{
    private static readonly Color OffTitle = Color.FromBytes(197, 170, 152);

    public Image? iconImage { get; init; }

    public Sprite? onSpriteIcon { get; init; }

    public Sprite? offSpriteIcon { get; init; }

    public Label? txtTittle { get; init; }

    public void UpdateSprite(bool _isOn)
    {
        if (targetImage is null)
            return;
        IsOn = _isOn;
        UpdateValue(_isOn);
    }

    protected override void Restyle(bool value)
    {
        iconImage?.Sprite = value ? onSpriteIcon : offSpriteIcon;
        txtTittle?.Color = value ? Color.White : OffTitle;
    }
}
