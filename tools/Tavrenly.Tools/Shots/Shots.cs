/*
 * Verb declares the options, Run picks the shots whose names match and takes them in parallel, and
 * Take stages and saves one. A failed shot is reported and counted, and the rest go on.
 */
using System.CommandLine;

namespace Tavrenly.Tools;

/// <summary>The <c>shots</c> verb: every scene, popup, skill and contact sheet as a PNG.</summary>
public static class Shots
{
    public static Command Verb()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var only = new Option<string>("--only") { Description = "Draw only the names that begin with one of these, as in Map,skills/." };
        var verb = new Command("shots", "Draws each scene and popup, each skill and the art's contact sheets.") { folder, only };
        // "Map,skills/" becomes two beginnings. Blanks aren't trimmed, so a space after the comma
        // would count as part of a name.
        verb.SetAction(parsed => Run(parsed.GetRequiredValue(folder), (parsed.GetValue(only) ?? "").Split(',')));
        return verb;
    }

    private static int Run(string folder, string[] beginnings)
    {
        var wanted = Shot.All().Where(shot => beginnings.Any(start => shot.Name.StartsWith(start, StringComparison.OrdinalIgnoreCase))).ToList();
        // No match isn't an exception, but the exit code is still 1, as Finish also asks for a
        // count above 0.
        if (wanted.Count == 0)
            Report.Progress("No picture has such a name.");

        var errors = wanted.AsParallel().Count(shot => !Take(shot, Path.Combine(folder, $"{shot.Name}.png")));
        return Report.Finish(new { shots = wanted.Count - errors, errors }, errors == 0 && wanted.Count > 0);
    }

    private static bool Take(Shot shot, string path)
    {
        try
        {
            using var game = shot.Begin();
            shot.Stage(game);
            game.SavePng(path);
            // A logged fault is thrown by the step that meets it, so one more step lets a fault
            // from the drawing fail the shot, though its PNG is already written.
            game.Step();
            Report.Progress(shot.Name);
            return true;
        }
        catch (Exception exception)
        {
            Report.Progress($"{shot.Name} failed: {exception}");
            return false;
        }
    }
}
