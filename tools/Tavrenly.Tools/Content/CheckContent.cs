using System.CommandLine;

namespace Tavrenly.Tools;

/// <summary>The verb that loads all content and lists every fault.</summary>
public static class CheckContent
{
    public static Command Verb()
    {
        var folder = new ContentOption();
        var verb = new Command("check-content", "Loads all content and lists every fault with its file and field.") { folder };
        verb.SetAction(arguments => Run(new ContentFolder(arguments.GetRequiredValue(folder))));
        return verb;
    }

    /// <summary>Adds all that is wrong to the content's faults. The tables are null when one of them cannot be read at all.</summary>
    public static GameTables? Check(ContentFolder content)
    {
        var tables = GameTables.Load(content);
        if (tables is not null)
            WriteTables.ReportStaleTables(content);

        // Opening a picture reports it if it is malformed, and some are named by nothing yet.
        foreach (var key in content.Art.Keys)
            content.Art.Find(key);
        content.Sounds.Check();
        CodeKeys.Check(content);
        RemoteSettings.Check(content);
        return tables;
    }

    private static int Run(ContentFolder content)
    {
        var tables = Check(content);
        foreach (var fault in content.Faults)
            Console.WriteLine(fault);

        var figures = new
        {
            errors = content.Faults.Count,
            provinces = tables?.mapsDatabase.maps.Count ?? 0,
            stages = tables?.mapsDatabase.maps.Values.Sum(zone => zone.CountAllStage()) ?? 0,
            heroes = tables?.heroesDatabase.lsHeroes.Count ?? 0,
            enemies = tables?.enemiesDatabase.lsEnemies.Count ?? 0,
            skills = tables?.skillsDatabase.lsSkills.Count ?? 0,
            items = tables?.itemsDatabase.lsItems.Count ?? 0,
        };
        return Report.Finish(figures, content.Faults.Count == 0);
    }
}
