namespace Tavrenly.Engine;

/// <summary>A button that is on or off. Of toggles that share a group, a click leaves exactly one on.</summary>
public sealed class Toggle : Button
{
    private List<Toggle>? group;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                group?.ForEach(member => member.IsOn = member == this);
            Guard.Run(ValueChanged, value);
        }
    }

    public static void Group(params IEnumerable<Toggle> toggles)
    {
        var members = toggles.ToList();
        members.ForEach(member => member.group = members);
    }

    protected override void OnClick()
    {
        IsOn = group is not null || !IsOn;
        base.OnClick();
    }
}
