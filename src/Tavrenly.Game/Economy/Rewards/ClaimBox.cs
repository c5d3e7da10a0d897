namespace Tavrenly.Game.Economy;

/// <summary>
/// A popup that holds a <see cref="PendingReward"/>. Every way out of it is its claim, a showing claims once, and a
/// second opening waits for the first. Its <c>Setup</c> calls <see cref="Present"/> in place of <c>Open</c>.
/// </summary>
public abstract class ClaimBox : BaseBox
{
    private readonly Queue<Action> waiting = [];
    private PendingReward? reward;

    protected bool IsUnclaimed => reward is not null;

    public sealed override bool CloseCurrentBox()
    {
        Claim();
        return false;
    }

    public sealed override void Close() => Claim();

    protected internal sealed override void OnBack() => Claim();

    /// <summary>Shows the popup and has it filled, now or once the showings before it are over.</summary>
    protected static T Present<T>(PendingReward reward, Action<T> fill)
        where T : ClaimBox
    {
        if (Existing<T>() is { } box && (box.Node.ActiveSelf || box.waiting.Count > 0))
            box.waiting.Enqueue(Begin);
        else
            Begin();
        return Existing<T>()!;

        void Begin()
        {
            var shown = Open<T>();
            shown.reward = reward;
            fill(shown);
        }
    }

    /// <summary>What the claim button does: grants, and goes on to <see cref="OnClaimed"/>.</summary>
    protected void Claim()
    {
        if (!IsUnclaimed)
            return;
        HandOver().Settle();
        OnClaimed();
    }

    /// <summary>Leads out of the popup after the grant. An override ends in <see cref="Dismiss"/> or a change of scene.</summary>
    protected virtual void OnClaimed() => Dismiss();

    /// <summary>Ends this showing's claim and returns its reward, for another popup to settle.</summary>
    protected PendingReward HandOver()
    {
        var held = reward ?? throw new InvalidOperationException("The reward has been claimed.");
        reward = null;
        SetInputLocked(true);
        return held;
    }

    protected void Dismiss() => backObj.DoOff();

    /// <summary>Runs a routine to its end and then closes.</summary>
    protected void DismissAfter(IEnumerator<Wait> steps)
    {
        StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            while (steps.MoveNext())
                yield return steps.Current;
            Dismiss();
        }
    }

    protected override void OnDisable()
    {
        if (IsUnclaimed)
            HandOver().Settle();
        base.OnDisable();
        if (waiting.Count > 0)
            this.AfterRealtime(0, () => waiting.Dequeue().Invoke());
    }
}
