namespace Pelmira.Lab;

/// <summary>A command of the workbench. Every class that implements this is offered on the command line.</summary>
public interface ILabCommand
{
    string Name { get; }

    /// <summary>The arguments, and what the command does, in one line.</summary>
    string Usage { get; }

    /// <summary>Returns the exit code, or null when the arguments make no sense.</summary>
    int? Run(string[] arguments);
}
