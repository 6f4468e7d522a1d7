/*
 * Turns the catalog's verbs into subcommands, and exits with the invoked one's code.
 */
using System.CommandLine;
using Tamsolt.Playtest;

var root = new RootCommand("Plays Inkberry without a window, on virtual time.");
foreach (var verb in Catalog.Of<Verb>())
    root.Add(verb.Command);
return root.Parse(args).Invoke();
