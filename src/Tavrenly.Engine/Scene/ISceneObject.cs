namespace Tavrenly.Engine;

/// <summary>A node, or a component standing for its node. Layouts, tweens and timers take either.</summary>
public interface ISceneObject
{
    Node Node { get; }
}
