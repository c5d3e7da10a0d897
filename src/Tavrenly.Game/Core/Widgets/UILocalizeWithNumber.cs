namespace Tavrenly.Game.Core;

/// <summary>Keeps a label reading a localised text followed by a number.</summary>
public sealed class UILocalizeWithNumber(Label txtText, string key, int number) : Component
{
    public void OnLocalize() => txtText.Text = $"{Localization.Get(key)} {number}";

    protected override void OnEnable() => OnLocalize();
}
