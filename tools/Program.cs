/*
 * Hands the arguments to the subcommand that they name and returns its exit code.
 */
using System.CommandLine;
using Tallgrass.Tools;

return new RootCommand("The workbench: journeys, galleries, benchmarks and soaks.")
{
    TourCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    IconCommand.Create(),
}.Parse(args).Invoke();
