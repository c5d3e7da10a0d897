namespace Tavrenly.Game.Meta;

/// <summary>A popup that shows one of several pages, behind a row of tabs.</summary>
public abstract class TabbedBox : BaseBox
{
    private TabInventory[] tabsContent = [];
    private ToggleSwitchSprite[] toggles = [];

    public int CurrentTab { get; private set; }

    /// <summary>Turns to a page and lights its tab.</summary>
    public void ShowTab(int id)
    {
        UpdateToogle(id);
        OnClickToggle(id);
    }

    public void OnClickToggle(int idTab)
    {
        CurrentTab = idTab;
        foreach (var tab in tabsContent)
            tab.Close();
        tabsContent[idTab].Show();
    }

    public void UpdateToogle(int id)
    {
        foreach (var (index, toggle) in toggles.Index())
            toggle.UpdateSprite(index == id);
    }

    /// <summary>The row of tabs over their pages, for the layout.</summary>
    protected Lineup Pages(params (string Title, ISceneObject Page)[] pages)
    {
        tabsContent = [.. pages.Select(page => new TabInventory(page.Page))];
        var tabs = Kit.Tabs(out toggles, ShowTab, [.. pages.Select(page => page.Title)]);
        return Kit.Column([tabs, .. tabsContent.Select(tab => tab.content)]).Spaced(10);
    }
}
