/*
 * Plays a headless game on a real settings folder until the process dies, and reports each flush
 * on standard output. Run starts a thread that obeys the parent's orders, then loops over Play.
 * The game saves through this class, which hands each call to DiskSettings but wraps Flush in
 * Announce. Announce prints a digest before the flush and the outcome after it, so a parent that
 * kills the process at any instant still knows which contents the folder may hold.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Pelmira.Desktop;

namespace Pelmira.Lab;

/// <summary>
/// The process that <see cref="StorageSoak"/> abuses: it plays on a real data folder until it is killed.
/// It announces each flush with a digest of the entries, and says afterwards whether the flush was stored.
/// </summary>
public sealed partial class StorageSoakChild(DiskSettings disk) : IStoredSettings
{
    public const string Command = "storage-soak-child";

    internal const string Flushing = "flushing ";
    internal const string Stored = "stored";
    internal const string Failed = "failed";
    internal const string Told = "told ";

    // What the parent may ask for, a line each.
    internal const string LimitFiles = "limit ";
    internal const string Unlimit = "unlimit";

    public static int Run(string folder, int seed)
    {
        // The loop below never reads input, so orders get a thread of their own and can take
        // effect in the middle of a flush.
        new Thread(ObeyParent) { IsBackground = true }.Start();
        var random = new RandomGenerator(seed);
        using var disk = new DiskSettings(folder, new HeadlessLog());
        var game = HeadlessGame.Start(new HeadlessMachine { Store = new StorageSoakChild(disk) });
        game.FramesPerSecond = 4;
        while (true)
        {
            Play(game, random);
            if (random.Range(0, 20) == 0)
            {
                game.StayInBackground(TimeSpan.FromMinutes(random.Range(0, 90)));
                // This flush goes to the disk directly and not through Flush, so it needs its own
                // announcement to keep the parent's record complete.
                Announce(disk, disk.FlushDurably);
            }
        }
    }

    public bool HasKey(string key) => disk.HasKey(key);

    public int GetInt(string key, int fallback) => disk.GetInt(key, fallback);

    public float GetFloat(string key, float fallback) => disk.GetFloat(key, fallback);

    public string GetString(string key, string fallback) => disk.GetString(key, fallback);

    public void SetInt(string key, int value) => disk.SetInt(key, value);

    public void SetFloat(string key, float value) => disk.SetFloat(key, value);

    public void SetString(string key, string value) => disk.SetString(key, value);

    public void Delete(string key) => disk.Delete(key);

    public void Flush() => Announce(disk, disk.Flush);

    /// <summary>
    /// Entries are sorted by ordinal comparison first, so equal contents give equal digests in
    /// whatever order the store lists them: b=2 and a=1 are hashed as "a=1", a line break, "b=2".
    /// </summary>
    internal static string Digest(DiskSettings disk)
    {
        IEnumerable<string> lines = disk.Entries.Select(entry => $"{entry.Key}={entry.Value}").Order(StringComparer.Ordinal);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));
    }

    private static void Play(HeadlessGame game, RandomGenerator random)
    {
        BalanceController hub = game.Hub;
        hub.AddGold(random.Range(1, 1_000_000));
        hub.AddCash(random.Range(1, 10));
        hub.UpgradeTapLevel(1);

        // The next save step, a second on, flushes a forced save.
        hub.SavePlayData(true);
        game.Advance(1);
    }

    /// <summary>
    /// The digest has to go out before the flush begins: after a kill halfway, WatchedGame then
    /// accepts either the old contents or the new. "stored" drops the older digests, while "failed"
    /// leaves them acceptable. Troubles are drained before the outcome, so whoever waits for the
    /// outcome has already noted them.
    /// </summary>
    private static void Announce(DiskSettings disk, Action flush)
    {
        Console.WriteLine(Flushing + Digest(disk));
        flush();
        while (disk.TryTake(out StorageTrouble trouble))
        {
            Console.WriteLine(Told + trouble);
        }

        Console.WriteLine(disk.IsFailing ? Failed : Stored);
    }

    internal static void ObeyParent()
    {
        while (Console.ReadLine() is { } order)
        {
            // "limit 4096" loses its first six characters and becomes 4096. Any other text fails
            // to parse, and an exception on this thread ends the process.
            LimitFileSize(order == Unlimit ? null : ulong.Parse(order[LimitFiles.Length..]));
        }

        // The parent is gone.
        Environment.Exit(1);
    }

    /// <summary>Makes writes beyond a size fail as they do on a full disk. Unix only.</summary>
    private static void LimitFileSize(ulong? bytes)
    {
        const int FileSizeResource = 1;
        const int FileTooLargeSignal = 25;
        const nint Ignore = 1;

        // Laid out as the C struct rlimit: the soft limit, then the hard one.
        ulong[] softAndHard = new ulong[2];
        // Left alone, the signal would end the process at the first oversized write; ignored, the
        // write returns an error instead.
        signal(FileTooLargeSignal, Ignore);
        getrlimit(FileSizeResource, softAndHard);
        // Only the soft limit moves. The hard one stays as the ceiling, so null can raise the soft
        // limit back to it without privileges.
        softAndHard[0] = bytes ?? softAndHard[1];
        setrlimit(FileSizeResource, softAndHard);
    }

    [DllImport("libc")]
    private static extern nint signal(int number, nint handler);

    [DllImport("libc")]
    private static extern int getrlimit(int resource, [Out] ulong[] limits);

    [DllImport("libc")]
    private static extern int setrlimit(int resource, ulong[] limits);
}
