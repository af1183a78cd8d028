using System.CommandLine;
using Tallgrass.Tools;

return new RootCommand("The workbench: journeys, galleries and benchmarks.")
{
    GalleryCommand.Create(),
}.Parse(args).Invoke();
