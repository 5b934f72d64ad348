using SDL;

namespace Pelmira.Desktop;

internal static class StartupFailure
{
    public const int ExitCode = 1;

    private static readonly TimeSpan BoxLifetime = TimeSpan.FromSeconds(8);

    /// <summary>Tells the player why the game does not start: on the terminal, and in a box when there may be none.</summary>
    public static unsafe void Tell(string message)
    {
        Console.Error.WriteLine(message);
        if (Console.IsErrorRedirected || OperatingSystem.IsWindows())
        {
            // A script that started us must not be left waiting for a click.
            using var timeout = new Timer(_ => Environment.Exit(ExitCode), null, BoxLifetime, Timeout.InfiniteTimeSpan);
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
        }
    }
}
