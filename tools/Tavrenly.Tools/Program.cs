using System.CommandLine;

var root = new RootCommand("Tavrenly's developer tools.")
{
};
return root.Parse(args).Invoke();
