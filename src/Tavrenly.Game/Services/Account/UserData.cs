namespace Tavrenly.Game.Services;

/// <summary>The account's copy of the progress. The version rises with every update and is 0 before the first.</summary>
public sealed record UserData(IReadOnlyDictionary<string, string>? Data, uint DataVersion);
