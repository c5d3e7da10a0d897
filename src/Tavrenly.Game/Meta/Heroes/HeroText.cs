namespace Tavrenly.Game.Meta;

/// <summary>How the hero screens write names and gains. Stats are cut to whole numbers.</summary>
public static class HeroText
{
    public static string Spaced(Enum member) => member.ToString().Replace('_', ' ');

    public static string Whole(float value) => $"{(int)value}";

    public static string Green(object value) => $"<color=#09DB03>{value}</color>";

    /// <summary>A gain that is still a preview: nothing when there is none.</summary>
    public static string Preview(float gain) => gain > 0 ? $"+ {Green((int)gain)}" : "";

    /// <summary>A gain beside the total that it has led to.</summary>
    public static string Result(float gain) => gain > 0 ? $"+ ( {Green((int)gain)} )" : "+ <color=#8E8E8E>0</color>";
}
