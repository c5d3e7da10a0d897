/*
 * Shows a spinner until HideWaiting is called or the timer fires. One timer field serves both ways
 * in: opening the box starts the 20-second default, and TimeOut replaces the running timer with
 * one of another length.
 */
namespace Tavrenly.Game.Core;

/// <summary>Covers the screen while the game waits for an outside answer, and gives up by itself after a time-out.</summary>
public sealed class WaitingBox : BaseBox
{
    private const float LongestWait = 20;

    private TimerJob? _waitDispose;

    protected override bool isAnim => false;

    public static WaitingBox Setup() => Open<WaitingBox>();

    public void ShowWaiting(float time = LongestWait)
    {
        Log.Error("===========================Show Waiting==========================");
        Show();
        TimeOut(time);
    }

    public void TimeOut(float time)
    {
        // Dropping the earlier timer keeps it from closing the box before the new time is up.
        _waitDispose?.Dispose();
        _waitDispose = this.AfterRealtime(time, () =>
        {
            Log.Info("TimeOut");
            HideWaiting();
        });
    }

    public void HideWaiting()
    {
        Log.Error("===========================Hide Waiting==========================");
        Hide();
        _waitDispose?.Dispose();
    }

    protected override void OnStart()
    {
        // With allowBack false, BaseScenes ignores the Back key while this box is on top.
        backObj.allowBack = false;
        TimeOut(LongestWait);
    }

    protected override ISceneObject Layout() => Kit.Column(
        Kit.Spinner(),
        Kit.Text("lb_please_wait"));
}
