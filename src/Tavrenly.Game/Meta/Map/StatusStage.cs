/*
 * Orders a stage's states to match StageItem's stone pictures; UNLOCK counts as cleared.
 */
namespace Tavrenly.Game.Meta;

public enum StatusStage
{
    LOCK,
    UNLOCK,
    CURRENT,
}
