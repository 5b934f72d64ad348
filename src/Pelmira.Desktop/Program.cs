/*
 * Chooses what to do from the parsed command line and returns the exit code. The cases are tried
 * in order, so a problem wins over "--help", and "--help" over "--version"; only the last case
 * starts the game.
 */
using Pelmira.Desktop;

switch (CommandLine.Parse(args))
{
    case { Problem: { } problem }:
        Console.Error.WriteLine($"{problem}\n\n{CommandLine.Usage}");
        return 2;

    case { WantsHelp: true }:
        Console.WriteLine(CommandLine.Usage);
        return 0;

    case { WantsVersion: true }:
        Console.WriteLine($"{GameWindow.Title} {BuildSettings.Version}");
        return 0;

    case var commandLine:
        try
        {
            // A missing library may surface inside another exception, such as a
            // TypeInitializationException, so the second handler tests the innermost one.
            DesktopGame.Run(commandLine);
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or AlreadyRunningException)
        {
            StartupFailure.Tell(exception.Message);
            return StartupFailure.ExitCode;
        }
        catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException missing)
        {
            // The system's message names the library; SDL itself may be the one, so there is no box.
            Console.Error.WriteLine($"A library that the game needs is missing. {missing.Message}");
            return StartupFailure.ExitCode;
        }
}
