/*
 * Runs the command named by the first argument; an unknown name or a null result prints the usage
 * and returns 2.
 */
using Pelmira.Lab;

List<ILabCommand> commands = [.. Discovery.CreateAll<ILabCommand>()];
if (args is [var name, .. var rest] && commands.Find(command => command.Name == name)?.Run(rest) is { } exitCode)
{
    return exitCode;
}

Console.Error.WriteLine("Usage:");
commands.ForEach(command => Console.Error.WriteLine($"  lab {command.Name} {command.Usage}"));
return 2;
