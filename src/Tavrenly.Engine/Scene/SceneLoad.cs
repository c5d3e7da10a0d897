namespace Tavrenly.Engine;

/// <summary>A scene change under way. It stops at <see cref="ReadyProgress"/> until its activation is allowed.</summary>
public sealed class SceneLoad(string scene)
{
    public const float ReadyProgress = 0.9f;

    public string Scene => scene;

    public bool AllowActivation { get; set; }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
