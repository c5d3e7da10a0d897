namespace Tavrenly.Game.Economy;

/// <summary>How a button shows that a timed reward is ready.</summary>
public static class ClaimButtons
{
    private const float PulseScale = 1.1f;
    private const float ClaimPulseSeconds = 0.2f;

    /// <summary>Gives a button its claim and sets it pulsing, or, with none, greys it.</summary>
    public static void SetClaim(this Button button, Action? claim)
    {
        button.Action = claim;
        button.Interactable = claim is not null;
        button.SetPulse(claim is not null, ClaimPulseSeconds);
    }

    public static void SetPulse(this ISceneObject button, bool isOn, float seconds)
    {
        button.KillTweens();
        button.Scaled(1);
        if (isOn)
            button.ScaleTo(PulseScale, seconds).Looped(yoyo: true).Unscaled();
    }
}
