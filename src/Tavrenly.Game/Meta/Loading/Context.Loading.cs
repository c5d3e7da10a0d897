using Tavrenly.Game.Meta;

namespace Tavrenly.Game.Core;

public static partial class Context
{
    /// <summary>Changes the scene behind the loading box. Ignored while another such load runs.</summary>
    public static void LoadLevelAsyn(string sceneName)
    {
        Log.Info($"LoadLevelAsyn {sceneName}");
        LoadingBox.Setup().LoadLevelAsync(sceneName);
    }
}
