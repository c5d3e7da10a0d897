namespace Tavrenly.Game.Economy;

/// <summary>A video button that rests for some minutes after each use, grey and with a countdown on its rim.</summary>
public sealed class RestingVideoButton : Component
{
    private readonly Button button;
    private readonly Image timeTag;
    private readonly Label txtTime;
    private SimpleTimer.TimerCountDown? _timerCountDown;

    public RestingVideoButton(string text, Action onClick, float width) => button = Kit.VideoButton(text, onClick, width)
        .With(timeTag = Kit.Tag("", out txtTime, 104).Pinned(Edge.Bottom, 0, 2).Hidden())
        .Having(this);

    /// <summary>Shows the button, resting until the delay has passed since its last use, or hides it.</summary>
    public void Offer(bool isOffered, DateTime lastUse, int delayMinutes)
    {
        Node.SetActive(isOffered);
        if (isOffered)
            CountDown(TimeSpan.FromMinutes(delayMinutes) - TimeManager.Since(lastUse));
    }

    private void CountDown(TimeSpan timeGap)
    {
        SetResting(true);
        SimpleTimer.Restart(ref _timerCountDown, timeGap, left => TimeManager.ShowMinutes(txtTime, left), () => SetResting(false));
    }

    private void SetResting(bool isResting)
    {
        button.Interactable = !isResting;
        timeTag.SetActive(isResting);
    }
}
