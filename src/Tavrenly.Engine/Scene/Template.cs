namespace Tavrenly.Engine;

/// <summary>A recipe for a scene object. It holds no state, so one static template serves every world.</summary>
public class Template<T>(Func<T> build)
    where T : ISceneObject
{
    /// <summary>A new instance that belongs to no scene yet.</summary>
    public T Create() => build();
}
