/*
 * Runs the subcommand named on the command line and returns its exit code.
 */
using System.CommandLine;
using Cafe.Tools;

return new RootCommand("Tamsivo's development tools.")
{
    new AutoplayCommand(),
    new BenchCommand(),
    new MonkeyCommand(),
    new ShotsCommand(),
    new SoundsCommand(),
}.Parse(args).Invoke();
