/*
 * Wraps a page in a scroll view that can be shown or hidden; Show also scrolls back to the start,
 * so a reopened tab never keeps its old position.
 */
namespace Tavrenly.Game.Meta;

/// <summary>The scrolling page behind one tab.</summary>
public sealed class TabInventory
{
    private const float Height = 860;

    private readonly ScrollView scrollBar;

    public TabInventory(ISceneObject page) => content = Kit.Scroll(out scrollBar, Kit.ContentWidth, Height, page);

    public Node content { get; }

    public void Show()
    {
        content.SetActive(true);
        scrollBar.ScrollToStart();
    }

    public void Close() => content.SetActive(false);
}
