/*
 * Gives access to the shared waiting and confirm boxes, calling Setup on each read, and holds the
 * names that scenes go by.
 */
namespace Tavrenly.Game.Core;

/// <summary>Short ways to what every scene shares.</summary>
public static partial class Context
{
    public static WaitingBox Waiting => WaitingBox.Setup();

    public static ConfirmBox Confirm => ConfirmBox.Setup();

    public static class SceneName
    {
        public const string ENTRY_SCENE = "mainGame";
        public const string MAP_SCENE = "Map";
        public const string BATTLE_SCENE = "MainBattle";
    }
}
