/*
 * Editing keys that InputField handles apart from typed characters.
 */
namespace Tavrenly.Engine;

public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}
