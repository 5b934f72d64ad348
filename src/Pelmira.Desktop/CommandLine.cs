/*
 * Turns the program's arguments into an immutable record of folders and flags. Parse works through
 * a queue of words, replacing the record with a changed copy for each option, and stops at the
 * first one it can't use. That one is described in Problem, so callers look there first: the other
 * values then hold only what came before it.
 */
namespace Pelmira.Desktop;

public sealed record CommandLine
{
    public static string Usage => $"""
        Usage: Pelmira [options]

          --data-dir DIR    keep the save and the log in DIR (default: {DefaultDataFolder})
          --cloud-dir DIR   keep the cloud save in DIR, such as a synchronised folder (default: "cloud" in the data folder)
          --version         print the version
          --help            print this text
        """;

    public string DataFolder { get; private init; } = DefaultDataFolder;

    /// <summary>
    /// Worked out at each read, so the order of the options doesn't matter: "--data-dir /a" alone
    /// gives "/a/cloud", and a chosen cloud folder wins wherever it stands.
    /// </summary>
    public string CloudFolder => ChosenCloudFolder ?? Path.Combine(DataFolder, "cloud");

    public bool WantsHelp { get; private init; }

    public bool WantsVersion { get; private init; }

    /// <summary>What is wrong with the arguments, if anything.</summary>
    public string? Problem { get; private init; }

    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pelmira");

    private string? ChosenCloudFolder { get; init; }

    /// <summary>Takes both "--option value" and "--option=value".</summary>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        // Only a word that starts with "--" is split, and only at its first "=": "--data-dir=/a=b"
        // gives "--data-dir" and "/a=b", while a folder in a word of its own keeps its "=".
        var words = new Queue<string>(arguments.SelectMany(word => IsOption(word) ? word.Split('=', 2) : [word]));
        var line = new CommandLine();
        while (line.Problem is null && words.TryDequeue(out string? word))
        {
            // The guards take the next word off the queue as they are tested. When it is no
            // folder, matching falls through to the arm that sets Problem, which must therefore
            // stay below them.
            line = word switch
            {
                "--help" or "-h" => line with { WantsHelp = true },
                "--version" => line with { WantsVersion = true },
                "--data-dir" when TakeFolder() is { } folder => line with { DataFolder = folder },
                "--cloud-dir" when TakeFolder() is { } folder => line with { ChosenCloudFolder = folder },
                "--data-dir" or "--cloud-dir" => line with { Problem = $"{word} needs a folder." },
                _ => line with { Problem = $"Unknown option: {word}" },
            };
        }

        return line;

        // An option is refused as a folder, so "--data-dir --help" is a problem and not a folder
        // named "--help". A relative path is resolved against the current directory.
        string? TakeFolder() =>
            words.TryDequeue(out string? path) && !string.IsNullOrWhiteSpace(path) && !IsOption(path) ? Path.GetFullPath(path) : null;
    }

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
