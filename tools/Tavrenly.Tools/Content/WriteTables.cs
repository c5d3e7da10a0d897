using System.CommandLine;

namespace Tavrenly.Tools;

/// <summary>The verb that writes the tables whose numbers follow a curve, from the files in content/design.</summary>
public static class WriteTables
{
    public static Command Verb()
    {
        var folder = new ContentOption();
        var verb = new Command("write-tables", "Writes the stage and experience tables from the files in content/design.") { folder };
        verb.SetAction(arguments => Run(new ContentFolder(arguments.GetRequiredValue(folder))));
        return verb;
    }

    /// <summary>Adds a fault for each written table that no longer matches the design.</summary>
    public static void ReportStaleTables(ContentFolder content)
    {
        foreach (var (file, text) in Compose(content))
        {
            if (File.ReadAllText(content.PathOf(file)).ReplaceLineEndings("\n") != text)
                content.Faults.Add(file, "", "differs from what content/design gives: make the change there and run write-tables");
        }
    }

    private static int Run(ContentFolder content)
    {
        var tables = Compose(content);
        foreach (var (file, text) in tables)
            File.WriteAllText(content.PathOf(file), text);
        foreach (var fault in content.Faults)
            Console.WriteLine(fault);
        return Report.Finish(new { written = tables.Count, errors = content.Faults.Count }, content.Faults.Count == 0);
    }

    /// <summary>The text of each table by its file; none when the design is at fault.</summary>
    private static Dictionary<string, string> Compose(ContentFolder content)
    {
        var balance = content.ReadJson<Balance>(Balance.File);
        var campaign = content.ReadJson<Campaign>(Campaign.File);
        var enemies = content.ReadJson<EnemiesDatabase>(TableFiles.Enemies);
        var ranks = content.ReadJson<TeamCostVsPowerDatabase>(TableFiles.HeroRanks);
        if (balance is null || campaign is null || enemies is null || ranks is null || !campaign.IsSound(balance, enemies, content.Faults))
            return [];

        return new()
        {
            [TableFiles.Maps] = TableText.Of(new MapsWriter(campaign, balance, enemies).Table(), lineDepth: 6),
            [TableFiles.PlayerLevels] = TableText.Of(LevelsWriter.PlayerLevels(balance.Player), lineDepth: 2),
            [TableFiles.HeroLevels] = TableText.Of(LevelsWriter.HeroLevels(balance, ranks), lineDepth: 3),
        };
    }
}
