namespace Tavrenly.Game.Services;

/// <summary>How a video ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
