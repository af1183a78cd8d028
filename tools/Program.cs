using System.CommandLine;
using Tallgrass.Tools;

return new RootCommand("The workbench: journeys, galleries and benchmarks.")
{
    TourCommand.Create(),
    GalleryCommand.Create(),
}.Parse(args).Invoke();
