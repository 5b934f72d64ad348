using Pelmira.Desktop;

namespace Pelmira.Lab;

// Kills a game while the rewards that it has taken are on their way to the wallet.
public sealed partial class StorageSoak
{
    /// <returns>How many of the kills came while a reward was on its way.</returns>
    public int KillWhileRewardsFly(int times)
    {
        using var data = new ScratchFolder();
        using (var disk = new DiskSettings(data.Path, new HeadlessLog()))
        {
            HeadlessGame.Start(RewardSoakChild.Prepare, new HeadlessMachine { Store = disk });
        }

        List<string> acceptable = [WorthIn(data)];
        int inFlight = 0;
        for (int i = 0; i < times; i++)
        {
            using var game = new WatchedGame(data.Path, random.Range(0, int.MaxValue), acceptable[^1], RewardSoakChild.Command);
            switch (random.Range(0, 4))
            {
                // While it starts and pays what the kill before left on its way.
                case 0:
                    Thread.Sleep(random.Range(0, 600));
                    break;

                // Before the flush that follows the taking.
                case 1:
                    game.WaitFor(RewardSoakChild.Taken, random.Range(1, 4));
                    Spin(TimeSpan.FromMicroseconds(random.Range(0, 500)));
                    break;

                // Just after it, while the reward flies.
                case 2:
                    game.WaitFor(RewardSoakChild.Taken, random.Range(1, 4));
                    game.WaitFor(StorageSoakChild.Stored);
                    Spin(TimeSpan.FromMicroseconds(random.Range(0, 500)));
                    break;

                default:
                    game.WaitFor(RewardSoakChild.Landed, random.Range(1, 4));
                    Thread.Sleep(random.Range(0, 20));
                    break;
            }

            game.Kill();
            inFlight += Follow(game.Heard, acceptable) ? 1 : 0;
            string found = WorthIn(data);
            Require(acceptable.Contains(found), $"reward kill {i + 1} came back as {found}, not one of {string.Join(", ", acceptable)}");
            acceptable = [found];
        }

        return inFlight;
    }

    /// <summary>Notes each worth that a flush may hold, and forgets those before a stored flush.</summary>
    /// <returns>Whether a reward was on its way at the end.</returns>
    private static bool Follow(List<string> heard, List<string> acceptable)
    {
        bool flying = false;
        foreach (string line in heard)
        {
            if (line.StartsWith(RewardSoakChild.Steady, StringComparison.Ordinal) || line.StartsWith(RewardSoakChild.Promise, StringComparison.Ordinal))
            {
                acceptable.Add(line[(line.IndexOf(' ', StringComparison.Ordinal) + 1)..]);
            }
            else if (line == StorageSoakChild.Stored)
            {
                acceptable.RemoveRange(0, acceptable.Count - 1);
            }

            flying = line == RewardSoakChild.Taken || (flying && line != RewardSoakChild.Landed);
        }

        return flying;
    }

    /// <summary>What a game started from a copy of the folder holds, once it has paid what was on its way.</summary>
    private static string WorthIn(ScratchFolder data)
    {
        using ScratchFolder wreck = data.Copy();
        using var disk = new DiskSettings(wreck.Path, new HeadlessLog());
        return RewardSoakChild.Worth(RewardSoakChild.Start(disk, disk));
    }
}
