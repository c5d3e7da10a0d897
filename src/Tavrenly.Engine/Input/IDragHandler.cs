namespace Tavrenly.Engine;

/// <summary>Receives drags and wheel turns that begin on its node or beneath it. Points are in world units.</summary>
internal interface IDragHandler : ISceneObject
{
    bool AcceptsDrag { get; }

    void OnDrag(Vector2 from, Vector2 to);

    void OnDragEnd();

    void OnWheel(float notches);
}
