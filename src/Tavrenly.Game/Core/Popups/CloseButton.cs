namespace Tavrenly.Game.Core;

/// <summary>A button that the popup around it binds to its own close.</summary>
public sealed class CloseButton : Button;
