namespace Tavrenly.Game.Battle;

/// <summary>A status that a combatant is under, and its icon.</summary>
public sealed class StatusEffect : Component
{
    public const float Size = 32;

    private static readonly Template<StatusEffect> Template = new(() => new StatusEffect());

    private readonly Image imgIcon;

    private StatusEffect() => Node.Sized(Size - 3, Size).With(imgIcon = Kit.Icon((Sprite?)null, Size));

    public StatusEffectInfor statusEffectInfor { get; private set; } = null!;

    /// <summary>A place for two rows of icons that grows away from its head or its foot.</summary>
    public static Lineup Tray(int iconsInRow, Align from) =>
        Kit.Column(Kit.Grid(iconsInRow).Spaced(0).Padded(0)).Aligned(from).Sized(0, 2 * Size);

    public static StatusEffect Show(StatusEffectInfor status, ISceneObject tray)
    {
        var icon = Pool.Spawn(Template, tray.Node.Children[0]);
        icon.statusEffectInfor = status;
        icon.imgIcon.Sprite = status.Icon;
        icon.Scaled(2.2f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        return icon;
    }
}
