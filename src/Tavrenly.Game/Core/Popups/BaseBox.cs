namespace Tavrenly.Game.Core;

/// <summary>
/// The base of every popup. It dims and blocks what lies behind, stacks above the other popups, animates in, and closes
/// once by its close button or the Back key. A popup is made once in a scene and shown and hidden from then on.
/// </summary>
public abstract class BaseBox : Component
{
    private const float AppearSeconds = 0.5f;
    private const float DimSeconds = 0.15f;

    private Canvas canvas = null!;
    private Node dim = null!;
    private Node shield = null!;

    /// <summary>The popup's close and its place on the back stack.</summary>
    public BackObj backObj { get; private set; } = null!;

    /// <summary>Runs when the opening animation has finished.</summary>
    public Action? OnAppearDone { get; set; }

    /// <summary>Runs once, when the popup is next deactivated.</summary>
    public Action? actionCloseBase;

    /// <summary>Runs at the start of every close.</summary>
    public Action? moreActionOff { get; set; }

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => Node.ActiveInHierarchy && !backObj.isDoOffed;

    public int SortingOrder => canvas.Order;

    /// <summary>True for a page that takes the place of the popups beneath it: they stay open, but are not drawn.</summary>
    protected internal virtual bool HidesPopupsBeneath => false;

    /// <summary>As large as the screen; holds the layout, and is what the opening animation scales.</summary>
    protected Node mainPanel { get; private set; } = null!;

    protected virtual bool isAnim => true;

    /// <summary>False leaves out the opening animation, <see cref="OnStart"/> and <see cref="actionCloseBase"/>.</summary>
    protected virtual bool isStack => true;

    /// <summary>This scene's popup of a class, if it has been made.</summary>
    public static T? Existing<T>()
        where T : BaseBox => Singleton<T>.OrNone;

    /// <summary>Runs the showing sequence. A popup that is open already only comes to the top.</summary>
    public virtual void Show()
    {
        if (IsOpen)
        {
            RiseToTop();
            BaseScenes.AddNewBackObj(backObj);
            return;
        }
        Node.SetActive(false);
        Node.SetActive(true);
    }

    /// <summary>Deactivates the popup at once, without its close.</summary>
    public virtual void Hide() => Node.SetActive(false);

    /// <summary>The usual way for a popup to close itself. A second call during the close does nothing.</summary>
    public virtual bool CloseCurrentBox()
    {
        backObj.DoOff();
        return false;
    }

    public virtual void Close() => backObj.DoOff();

    public virtual void OnClickCloseButton() => CloseCurrentBox();

    /// <summary>What the Back key does while this popup is on top and allows it.</summary>
    protected internal virtual void OnBack() => backObj.DoOff();

    /// <summary>The body of every popup's <c>Setup</c>: makes it if this scene has none, shows it, and returns it to be filled.</summary>
    protected static T Open<T>()
        where T : BaseBox
    {
        if (Existing<T>() is not { } box)
        {
            box = Resources.Create<T>(PopupCatalogue.PathOf(typeof(T)));
            box.Build();
            Singleton<T>.Claim(Scenes.Add(box.Hidden()));
        }
        box.Show();
        return box;
    }

    /// <summary>The popup's look, usually one <c>Kit.Popup</c>. Called once, before any hook.</summary>
    protected abstract ISceneObject Layout();

    /// <summary>Runs at every showing, inside <c>Setup</c> and so before the caller fills the popup.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs at the start of the close.</summary>
    protected virtual void ActionDoOff() => moreActionOff?.Invoke();

    protected virtual void DoAppear()
    {
        if (!isAnim)
        {
            OnAppearDone?.Invoke();
            return;
        }
        mainPanel.KillTweens();
        mainPanel.Scaled(0).ScaleTo(1, AppearSeconds).Eased(Ease.OutBack).Unscaled().OnComplete(() => OnAppearDone?.Invoke());

        // A popup that takes over from another finds the screen dimmed already, and a fade would make it blink.
        if (ShownPopups().All(box => box == this))
            dim.Faded(0).FadeTo(1, DimSeconds).Unscaled();
    }

    /// <summary>The opening animation in reverse, for a popup whose close takes time.</summary>
    protected Tween ShrinkAway()
    {
        mainPanel.KillTweens();
        return mainPanel.Scaled(1).ScaleTo(0, backObj.timeAnimClose).Eased(Ease.InBack).Unscaled();
    }

    /// <summary>Keeps the pointer and the Back key off the popup, for an animation that must not be interrupted.</summary>
    protected void SetInputLocked(bool locked)
    {
        shield.SetActive(locked);
        backObj.IsLocked = locked;
    }

    protected override void OnEnable()
    {
        SetInputLocked(false);
        RiseToTop();
    }

    protected override void OnDisable()
    {
        if (isStack)
            Guard.RunOnce(ref actionCloseBase);
    }

    private void Build()
    {
        canvas = Node.Attach(new Canvas(SortingLayer.Popup));
        backObj = new BackObj(this, OnStacked, OnCloseStarted);
        Node.With(
            dim = new Fill(Palette.Dim).Filling().Having(new HitArea()).Having(backObj).Node,
            mainPanel = new Node("Panel").Filling().With(Layout()),
            shield = new HitArea().Filling().Hidden().Node);
        foreach (var button in mainPanel.FindAll<CloseButton>(includeInactive: true))
            button.Clicked += OnClickCloseButton;
    }

    // Only once the popup is on the back stack, so that one which it opens from here lies above it there too.
    private void OnStacked()
    {
        if (!isStack)
            return;
        DoAppear();
        OnStart();
    }

    private void OnCloseStarted()
    {
        SetInputLocked(true);
        ActionDoOff();
    }

    private void RiseToTop() => canvas.Order = 1 + ShownPopups().Max(box => box.SortingOrder);

    private static IEnumerable<BaseBox> ShownPopups() =>
        World.Current.SceneRoot.Children.Where(node => node.ActiveInHierarchy).Select(node => node.Get<BaseBox>()).OfType<BaseBox>();
}
