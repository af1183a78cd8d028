/*
 * Builds the command line for the gallery and runs the chosen subjects. Subjects are found by
 * reflection when the command is created, so a new ISubject class is offered without being listed
 * here. One Gallery serves the whole invocation, and its error count decides the exit code.
 */
using System.CommandLine;

namespace Tallgrass.Tools;

/// <summary><c>./dev gallery</c>: draws one subject, or all of them.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        // Activator calls a constructor without parameters, so a subject must have one.
        var subjects = typeof(ISubject).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(ISubject)))
            .Select(Activator.CreateInstance).OfType<ISubject>().OrderBy(subject => subject.Name).ToArray();

        var name = new Argument<string?>("subject") { Description = "Without it, everything.", Arity = ArgumentArity.ZeroOrOne };
        name.AcceptOnlyFromAmong([.. subjects.Select(subject => subject.Name)]);
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var quality = new Option<Quality>("--quality") { DefaultValueFactory = _ => Quality.High };
        var only = new Option<string>("--only") { Description = "Leaves out the entries whose names do not contain this." };

        var command = new Command("gallery", "Draws contact sheets of models and screens.") { name, folder, quality, only };
        command.SetAction(given =>
        {
            using var gallery = new Gallery(given.GetRequiredValue(folder), given.GetValue(quality), given.GetValue(only) ?? "");
            // With no name given, each subject is compared with its own name and so passes.
            foreach (var subject in subjects.Where(subject => subject.Name == (given.GetValue(name) ?? subject.Name)))
                subject.Draw(gallery);
            return gallery.Errors == 0 ? 0 : 1;
        });
        return command;
    }
}
