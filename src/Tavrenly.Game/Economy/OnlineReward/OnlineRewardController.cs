using System.Globalization;

namespace Tavrenly.Game.Economy;

/// <summary>The day's chain of gifts for time played. Each step's time counts from the previous claim, in every scene.</summary>
public sealed class OnlineRewardController : Component
{
    private const string DayFormat = "yyyy-MM-dd HH:mm:ss";

    private DateTime timeStartReward;
    private float timeCoolDownToCliam;

    public OnlineRewardController()
    {
        view = new OnlineRewardView(this);
        Enabled = false;
    }

    /// <summary>Raised when the step or the state has changed.</summary>
    public event Action? Changed;

    /// <summary>Raised when <see cref="SecondsLeft"/> has.</summary>
    public event Action? Ticked;

    public OnlineRewardView view { get; }

    public StateOnlineReward state { get; private set; }

    /// <summary>Whole seconds of play that the current step still needs.</summary>
    public int SecondsLeft { get; private set; }

    /// <summary>The step to claim next; the number of steps once the day's chain is done.</summary>
    public int CurrentReward
    {
        get => DataManager.Store.GetInt(StringHelper.CURRENT_ID_REWARD_ONLINE);
        private set => DataManager.Store.SetInt(StringHelper.CURRENT_ID_REWARD_ONLINE, value);
    }

    private static GameController Root => GameController.Instance;

    private OnlineRewardModleData Step => Root.onlineRewardDatabase.GetDataReward(CurrentReward);

    private float TimeLeft => timeCoolDownToCliam - Root.TimeOnlineReward;

    public void Init()
    {
        GetDataSave();
        if (IsEndTheDay())
            ResetReward();
        else
            BeginStep();
        Enabled = true;
    }

    public bool isClaimOverInDay() => CurrentReward >= Root.onlineRewardDatabase.GetNumReward();

    /// <summary>Whether the chain belongs to another day, earlier or later.</summary>
    public bool IsEndTheDay() => timeStartReward.Date != Time.Now.Date;

    public void ResetReward()
    {
        CurrentReward = 0;
        Root.TimeOnlineReward = 0;
        StartDay();
        BeginStep();
    }

    public void ClaimReward()
    {
        Root.TimeOnlineReward = 0;
        Claim(Step.inforData);
        if (IsEndTheDay())
        {
            ResetReward();
            return;
        }
        CurrentReward++;
        DataManager.Store.Save();
        BeginStep();
    }

    // Midnight is read off the calendar, not counted down to: a day may have 23 or 25 hours, and the machine may sleep.
    protected override void Update()
    {
        if (IsEndTheDay())
            ResetReward();
        else if (state == StateOnlineReward.CoolDowning)
            CoolDown();
    }

    private static void Claim(ItemInforData reward) => X2RewardBox.Setup(Reason.OnlineReward, "", [Utilities.ResolveReward(reward)], null);

    /// <summary>Reads the chain's day. One that cannot be read stays the earliest date, and so counts as over.</summary>
    private void GetDataSave()
    {
        if (!DataManager.Store.Has(StringHelper.TIME_START_REWARD))
            StartDay();
        var text = DataManager.Store.GetString(StringHelper.TIME_START_REWARD);
        DateTime.TryParseExact(text, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out timeStartReward);
    }

    private void StartDay()
    {
        timeStartReward = TimeManager.ParseTimeStartDay(Time.Now);
        DataManager.SetString(StringHelper.TIME_START_REWARD, timeStartReward.ToString(DayFormat, CultureInfo.InvariantCulture));
    }

    private void BeginStep()
    {
        timeCoolDownToCliam = isClaimOverInDay() ? 0 : Step.timeOnlineReward;
        state = isClaimOverInDay() ? StateOnlineReward.Over : TimeLeft <= 0 ? StateOnlineReward.CanClaim : StateOnlineReward.CoolDowning;
        SecondsLeft = state == StateOnlineReward.CoolDowning ? (int)TimeLeft : 0;
        Changed?.Invoke();
    }

    private void CoolDown()
    {
        var left = TimeLeft;
        if (left <= 0)
        {
            BeginStep();
        }
        else if ((int)left != SecondsLeft)
        {
            SecondsLeft = (int)left;
            Ticked?.Invoke();
        }
    }
}
