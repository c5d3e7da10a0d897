namespace Tavrenly.Game.Services;

/// <summary>The message that freshly fetched settings are in force.</summary>
public sealed record ReloadConfig;
