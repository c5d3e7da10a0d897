namespace Tavrenly.Game.Meta;

/// <summary>Lets a button lead to another scene by way of the loading box.</summary>
public sealed class ChangeScene : Component
{
    public void DoChangeScene(string SceneName) => Context.LoadLevelAsyn(SceneName);
}
