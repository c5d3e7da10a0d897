namespace Tavrenly.Game.Economy;

/// <summary>A side button whose caption gives way to a countdown in minutes and seconds.</summary>
public abstract class BaseButtonCountDown : Component
{
    private SimpleTimer.TimerCountDown? _timerCountDown;

    protected BaseButtonCountDown(string icon, string text) => button = new SideButton(icon, text, OnClickButton).Having(this);

    public SideButton button { get; }

    /// <summary>Runs when a countdown ends.</summary>
    protected Action? actionComplete { get; set; }

    public void CountDown(TimeSpan timeGap, string defaultText) =>
        SimpleTimer.Restart(ref _timerCountDown, timeGap, left => TimeManager.ShowMinutes(button.Caption, left), () =>
        {
            button.Caption.Text = defaultText;
            actionComplete?.Invoke();
        });

    public virtual void OnClickButton() => Log.Info(StringHelper.StringColor(ColorString.green, "BaseButtonCountDown OnClickButton"));

    protected override void OnDestroy() => _timerCountDown?.Stop();
}
