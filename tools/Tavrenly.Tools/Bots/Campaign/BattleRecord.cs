namespace Tavrenly.Tools;

/// <summary>One battle of a bot's campaign.</summary>
/// <param name="IsReplay">The stage had been cleared before.</param>
/// <param name="Frontier">The province that the player was trying to get through at the time.</param>
public sealed record BattleRecord(int Day, RoadStage Stage, bool IsReplay, int Frontier, bool IsWon, double Seconds);
