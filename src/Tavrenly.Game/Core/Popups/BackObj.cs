namespace Tavrenly.Game.Core;

/// <summary>A popup's timed close and its entry on the back stack, which it holds exactly while the popup is open.</summary>
public sealed class BackObj(BaseBox box, Action onStacked, Action actionDoOff) : Component
{
    public const string SHOW_STRING = "Show";
    public const string HIDE_STRING = "Hide";

    public BaseBox Box => box;

    /// <summary>Whether the Back key may close the popup.</summary>
    public bool allowBack { get; set; } = true;

    /// <summary>Real seconds from the start of the close to the deactivation; 0 means the next frame.</summary>
    public float timeAnimClose { get; set; }

    /// <summary>The close has begun.</summary>
    public bool isDoOffed { get; private set; }

    /// <summary>Plays its "Show" and "Hide" states, where it has them.</summary>
    public Animator? animPopUp { get; set; }

    /// <summary>Runs once, at the next showing.</summary>
    public Action? delegateOnThisPopUpShow;

    /// <summary>Runs once, at the next deactivation.</summary>
    public Action? delegateOnThisPopUpHide;

    internal bool IsLocked { get; set; }

    public void DoOff()
    {
        if (isDoOffed || !Node.ActiveInHierarchy)
            return;
        isDoOffed = true;
        StartRoutine(IEClose());
    }

    protected override void OnEnable()
    {
        Play(SHOW_STRING);
        BaseScenes.AddNewBackObj(this);
        Guard.RunOnce(ref delegateOnThisPopUpShow);
        onStacked();
    }

    protected override void OnDisable()
    {
        isDoOffed = false;
        BaseScenes.Remove(this);
        BaseScenes.HideCoveredPopups();
        Guard.RunOnce(ref delegateOnThisPopUpHide);
    }

    private IEnumerator<Wait> IEClose()
    {
        BaseScenes.Remove(this);
        Play(HIDE_STRING);
        Guard.Run(actionDoOff);
        yield return Wait.Realtime(timeAnimClose);
        box.Node.SetActive(false);
    }

    private void Play(string clip)
    {
        if (animPopUp is not null && animPopUp.Has(clip))
            animPopUp.Play(clip);
    }
}
