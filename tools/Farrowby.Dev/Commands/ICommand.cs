namespace Farrowby.Dev.Commands;

/// <summary>One of the development tools.</summary>
internal interface ICommand
{
    string Name { get; }

    /// <summary>The arguments that it takes.</summary>
    string Usage { get; }

    /// <summary>Does the work, and answers whether all is well.</summary>
    bool Run(Arguments arguments);
}

/// <summary>A command was called in a way that it does not understand.</summary>
internal sealed class UsageException(string message) : Exception(message);
