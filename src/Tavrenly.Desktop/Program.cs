/*
 * Declares the command line, checks it and starts the game with the result. Each validator passes
 * its text through Require, so that bad values become parse errors before Launcher.Play is
 * reached. The process exits with 2 for a bad command line, and otherwise with what the invoked
 * command returns.
 */
using System.CommandLine;
using Tavrenly.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for saves and logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => LaunchOptions.UsualDataDir,
    Validators = { given => Require(given, text => !string.IsNullOrWhiteSpace(text), "a folder") },
};
var sizesAllowed = $"a size from {WindowSize.Smallest} to {WindowSize.Largest}, such as 540x960";
var size = new Option<string>("--size")
{
    Description = "The window's size in pixels, such as 540x960.",
    HelpName = "WxH",
    Validators = { given => Require(given, text => WindowSize.Parse(text) is not null, sizesAllowed) },
};
// Nullable, so that a seed of 0 differs from none: --seed 0 plays with 0, while leaving it out
// draws a random one.
var seed = new Option<int?>("--seed")
{
    Description = "Fixes the game's randomness.",
    HelpName = "N",
    Validators = { given => Require(given, text => int.TryParse(text, out _), "a whole number") },
};
var dev = new Option<bool>("--dev") { Description = "Begin on the developer start scene, and show the map's test button." };
var offline = new Option<bool>("--offline") { Description = "Report no network, to see the warning at which the game then stops." };

var command = new RootCommand("Tavrenly, a match-3 role-playing game.") { dataDir, size, seed, dev, offline };
command.SetAction(given => Launcher.Play(new LaunchOptions(
    given.GetRequiredValue(dataDir),
    WindowSize.Parse(given.GetValue(size)),
    given.GetValue(seed) ?? Random.Shared.Next(),
    given.GetValue(dev),
    given.GetValue(offline))));

var arguments = command.Parse(args);
// Only the first error is told, through the launcher, so that it also reaches a player without a
// console.
if (arguments.Errors is not [var error, ..])
    return arguments.Invoke();
Launcher.Tell($"{error.Message} Run with --help to see the options.");
return 2;

static void Require(System.CommandLine.Parsing.OptionResult given, Func<string, bool> isValid, string what)
{
    // An option left out has no token, so its default goes unchecked. For --seed abc the message
    // is "--seed needs a whole number."
    if (given.Tokens is [var token] && !isValid(token.Value))
        given.AddError($"{given.Option.Name} needs {what}.");
}
