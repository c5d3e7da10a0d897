/*
 * Parses the command line, runs the verb it names and returns the result as exit code.
 */
using System.CommandLine;
using Tavrenly.Tools;

var root = new RootCommand("Tavrenly's developer tools.")
{
    CheckContent.Verb(),
    WriteTables.Verb(),
    Shots.Verb(),
    Autoplay.Verb(),
    Monkey.Verb(),
    CrashTest.Verb(),
    Victim.Verb(),
    Bench.Verb(),
};
return root.Parse(args).Invoke();
