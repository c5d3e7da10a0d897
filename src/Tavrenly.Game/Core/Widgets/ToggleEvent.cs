namespace Tavrenly.Game.Core;

/// <summary>Runs one action when the toggle on its node goes on, and another when it goes off.</summary>
public sealed class ToggleEvent(Action? eventToggleOn, Action? eventToggleOff) : Component
{
    public void OnValueChange(bool isOn) => (isOn ? eventToggleOn : eventToggleOff)?.Invoke();

    protected override void Start() => Node.Get<Toggle>()!.ValueChanged += OnValueChange;
}
