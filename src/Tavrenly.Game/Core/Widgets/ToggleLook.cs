namespace Tavrenly.Game.Core;

/// <summary>Swaps an image's sprite with the state of the toggle on the same node.</summary>
public abstract class ToggleLook : Component
{
    private bool isOn;

    public Image? targetImage { get; init; }

    public Sprite? onSprite { get; init; }

    public Sprite? offSprite { get; init; }

    public Toggle Toggle => Node.Get<Toggle>()!;

    public bool IsOn
    {
        get => isOn;
        set => Toggle.IsOn = isOn = value;
    }

    /// <summary>The toggle's changes of value.</summary>
    public event Action<bool> Value
    {
        add => Toggle.ValueChanged += value;
        remove => Toggle.ValueChanged -= value;
    }

    public void UpdateValue(bool value)
    {
        if (targetImage is null)
            return;
        isOn = value;
        targetImage.Sprite = value ? onSprite : offSprite;
        Restyle(value);
    }

    protected virtual void Restyle(bool value) { }

    protected override void Start() => Value += UpdateValue;
}
