using System.Text.Json;

namespace Tavrenly.Tools;

/// <summary>The shipped remote settings. The game passes over a mistake in them without a word, and its offers are gone.</summary>
public static class RemoteSettings
{
    public const string File = "remote-config.json";

    public static void Check(ContentFolder content)
    {
        var known = typeof(StringHelper.ConfigRemote).GetFields().Select(key => (string)key.GetRawConstantValue()!);
        foreach (var key in content.ReadJson<Dictionary<string, JsonElement>>(File)?.Keys.Except(known) ?? [])
            content.Faults.Add(File, key, "is no setting of the game");
    }
}
