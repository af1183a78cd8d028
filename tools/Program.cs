using System.CommandLine;
using Tallgrass.Tools;

return new RootCommand("The workbench: journeys, galleries and benchmarks.")
{
    TourCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
}.Parse(args).Invoke();
