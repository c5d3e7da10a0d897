namespace Tavrenly.Game.Core;

/// <summary>A switch that shows its toggle's state from its first frame.</summary>
public sealed class ToggleSpriteSwap : ToggleLook
{
    protected override void Start()
    {
        base.Start();
        UpdateValue(Toggle.IsOn);
    }
}
