namespace Tavrenly.Game.Meta;

// The experience bar follows the preview, and wraps around once when that passes into another level.
public sealed partial class LevelUpHeroBox
{
    private const float FillSeconds = 0.3f;
    private const float DrainSeconds = 0.25f;

    /// <summary>The levels gained when the bar last wrapped. Reaching the cap only fills it, and so does not count.</summary>
    private int lastBonusLevel;

    private void AnimateBar()
    {
        if (Preview.Growth is not { } growth)
            return;
        var (isRising, share) = (Preview.isAddHero, growth.Share);
        var wraps = growth.LevelsGained != lastBonusLevel && !growth.ReachesCap;
        var seconds = isRising ? FillSeconds : DrainSeconds;
        level.Fill.KillTweens();
        if (!wraps)
        {
            MoveBar(share, seconds).Eased(isRising ? Ease.OutQuad : Ease.InCubic);
            return;
        }

        lastBonusLevel = growth.LevelsGained;
        MoveBar(isRising ? 1 : 0, seconds).Eased(isRising ? Ease.InCubic : Ease.OutQuad).OnComplete(() =>
        {
            level.Fill.FillAmount = isRising ? 0 : 1;
            MoveBar(share, seconds);
        });
    }

    private void ResetBar()
    {
        level.Fill.KillTweens();
        lastBonusLevel = 0;
    }

    private Tween MoveBar(float share, float seconds) =>
        level.Fill.TweenValue(level.Fill.FillAmount, share, seconds, amount => level.Fill.FillAmount = amount);
}
