namespace Farrowby.Dev.Commands;

/// <summary>Prints the text table as the game assembles it, and on the error stream whatever had to be left out.</summary>
internal sealed class TableCommand : ICommand
{
    public string Name => "table";

    public string Usage => "";

    public bool Run(Arguments arguments)
    {
        arguments.Rest(most: 0);
        var manuscript = Manuscript.Of(Repository.Content);
        Console.Write(TableAssembler.Assemble(manuscript));
        foreach (var problem in manuscript.Problems)
        {
            Console.Error.WriteLine($"content/{problem.Message}");
        }

        return manuscript.Problems.Count == 0;
    }
}
