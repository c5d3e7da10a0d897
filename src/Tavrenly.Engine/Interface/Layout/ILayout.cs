namespace Tavrenly.Engine;

/// <summary>A component that sizes or places its node or the node's children.</summary>
internal interface ILayout
{
    /// <summary>For what follows from the parent.</summary>
    void BeforeChildren() { }

    /// <summary>For what follows from the children.</summary>
    void AfterChildren() { }
}
