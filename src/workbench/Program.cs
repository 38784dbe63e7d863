/*
 * Registers each verb under one root command; the arguments pick which runs, and its result
 * becomes the exit code.
 */
using System.CommandLine;
using RustbowlRally.Workbench;

var workbench = new RootCommand("The designers' and testers' tools for Rustbowl Rally.")
{
    new GalleryVerb(),
    new HandlingVerb(),
    new PlayVerb(),
    new MonkeyVerb(),
    new BenchVerb(),
    new EditVerb(),
    new MountsVerb(),
    new TrialsVerb(),
    new TrialChildVerb(),
};
return workbench.Parse(args).Invoke();
