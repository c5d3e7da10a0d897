/*
 * Presents the rewards of a new level and gives them out by way of a pending reward. Setup reads
 * the stored level, so the caller must raise it first. Once the claim is done, OnClaimed hides the
 * box and redraws the level, experience and energy on the map.
 */
using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Meta;

/// <summary>Congratulates the player on the level just reached, and hands over its rewards.</summary>
public sealed partial class LevelUpPlayerBox : ClaimBox
{
    private static PlayerLevelDatabase Levels => GameController.Instance.playerLevelDatabase;

    public static LevelUpPlayerBox Setup()
    {
        var level = DataManager.LevelPlayer;
        List<ItemInforData> rewards = [.. Levels.GetRewardLevelUp(level)];
        var pending = PendingReward.Hold(new Prize(Reason.LevelUpReward, rewards), () => Announce(rewards));
        return Present<LevelUpPlayerBox>(pending, box => box.Init(level, rewards));
    }

    protected override void OnClaimed()
    {
        Rewards.PlayLootSound();
        Hide();
        MapController.Instance.UpdateLevelPlayer();
    }

    private static void Announce(List<ItemInforData> rewards)
    {
        // A level without rewards raises no message.
        if (rewards.Count > 0)
            GameUtils.RaiseMessage(new HomeMessages.RewardMessage { lsItem = rewards });
    }

    private void Init(int level, List<ItemInforData> rewards)
    {
        // Compares with the level below: maxima of 30 and 32 read as 30 + 2, while two equal ones
        // show just 30.
        var before = Levels.GetCurrentMaxEnergy(level - 1);
        var gain = Levels.GetCurrentMaxEnergy(level) - before;
        txtBadge.Text = $"{level}";
        txtLevel.Text = Localization.Format("lb_player_level_reached", level);
        txtMaxEnergy.Text = gain > 0 ? $"{before} + <color=#13FF11>{gain}</color>" : $"{before}";
        // Tiles from an earlier filling would otherwise stay beside the new ones.
        tfRewards.Node.DestroyChildren();
        tfRewards.With(rewards.Select(RewardTile));
    }
}
