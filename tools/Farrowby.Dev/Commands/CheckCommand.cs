/*
 * Runs the content check and then, only if that finds nothing, the language check, and prints the
 * faults with their paths.
 */
using Farrowby.Dev.Checking;

namespace Farrowby.Dev.Commands;

/// <summary>Loads all content and reports every broken reference.</summary>
internal sealed class CheckCommand : ICommand
{
    public string Name => "check";

    public string Usage => "";

    public bool Run(Arguments arguments)
    {
        arguments.Rest(most: 0);
        var faults = ContentCheck.Run(Repository.Content);
        if (faults.Count == 0)
        {
            faults = LanguageCheck.Run(Repository.Content);
        }

        // Paths under src/ are already complete; other faults are taken as relative to the content
        // folder and get its name in front.
        faults.ForEach(fault => Console.WriteLine(fault.StartsWith("src/", StringComparison.Ordinal) ? fault : $"content/{fault}"));
        Console.WriteLine($"{Repository.Content.Files.Count} files, {faults.Count} faults");
        return faults.Count == 0;
    }
}
