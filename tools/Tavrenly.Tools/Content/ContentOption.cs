using System.CommandLine;

namespace Tavrenly.Tools;

/// <summary>The option that points a verb at another copy of the content.</summary>
internal sealed class ContentOption : Option<string>
{
    public ContentOption()
        : base("--content")
    {
        Description = "The content folder; the game's own by default.";
        DefaultValueFactory = _ => ContentFolder.Locate();
    }
}
