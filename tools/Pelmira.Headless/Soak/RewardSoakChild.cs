using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Pelmira.Desktop;
using static Pelmira.Game.Tables.ChallengeScript;

namespace Pelmira.Lab;

/// <summary>
/// The game that the reward row of <see cref="StorageSoak"/> kills. On a real data folder it takes time-away gold and
/// challenge rubies by pointer, and a seed that a slime drops, one after the other, and says beforehand what the folder
/// may hold once each is taken.
/// </summary>
public static class RewardSoakChild
{
    public const string Command = "reward-soak-child";

    /// <summary>Followed by what the folder holds from the next flush on, until a reward is taken.</summary>
    internal const string Steady = "steady ";

    /// <summary>Followed by what the folder holds once the reward about to be taken has been paid.</summary>
    internal const string Promise = "promise ";

    internal const string Taken = "taken";
    internal const string Landed = "landed";

    private const double SettleSeconds = 2;

    public static int Run(string folder, int seed)
    {
        new Thread(StorageSoakChild.ObeyParent) { IsBackground = true }.Start();
        var random = new RandomGenerator(seed);
        using var disk = new DiskSettings(folder, new HeadlessLog());
        HeadlessGame game = Start(new StorageSoakChild(disk), disk);
        game.Advance(SettleSeconds);
        while (true)
        {
            switch (random.Range(0, 3))
            {
                case 0:
                    Take(game, Arrange(game, away: random.Range(1, 1_000_000_000)), Press(game, "OfflineReward"));
                    break;
                case 1:
                    Take(game, Arrange(game), Press(game, "Popups/Claim"));
                    game.Tap("Popups/Close");
                    break;
                default:
                    Steadily(game);
                    Take(game, Worth(game, seeds: 1), () => BattleController.Instance.DropSeed(1, BattleController.Instance.m_vGoldDropPos));
                    break;
            }
        }
    }

    /// <summary>A still game, with no income but the rewards that it is given, and one challenge to claim.</summary>
    public static void Prepare(GameSaveEncData save)
    {
        PreparedSaves.MidGame(save);
        Array.Fill(save.m_iOrbLevel, -1);
        Array.Clear(save.m_iPetLevel);
        Array.Fill(save.m_iChellengeLevel, BalanceController.MAX_CHALLENGE_LEVEL);
        (save.m_fGold, save.m_iCash) = (0, 0);
    }

    /// <summary>Starts a game on a store, its clock where the store's last save left off.</summary>
    public static HeadlessGame Start(IStoredSettings store, DiskSettings disk)
    {
        long stamp = long.Parse(disk.GetString(BalanceController.LastSaveKey, "0"), CultureInfo.InvariantCulture);
        var clock = new FakeTimeProvider(new DateTimeOffset(stamp + TimeSpan.TicksPerSecond, TimeSpan.Zero));
        HeadlessGame game = HeadlessGame.Start(new HeadlessMachine { Store = store, Clock = clock });
        game.FramesPerSecond = 20;
        return game;
    }

    /// <summary>The wallet, the seeds and the two claims, as both the game and the folder hold them.</summary>
    public static string Worth(HeadlessGame game) => Worth(game, seeds: 0);

    /// <summary>A purse that is full keeps no seed more.</summary>
    private static string Worth(HeadlessGame game, int seeds) => Worth(
        game.Data.m_fGold, game.Data.m_iCash, game.Data.m_fOfflineReward, Tier(game), Math.Min(game.Data.m_iSeeds + seeds, BalanceController.MAX_SEEDS));

    private static string Worth(double gold, int rubies, double waiting, int tier, int seeds) =>
        string.Create(CultureInfo.InvariantCulture, $"{gold:R} {rubies} {waiting:R} {tier} {seeds}");

    private static int Tier(HeadlessGame game) => game.Data.m_iChellengeLevel[(int)CHALLENGE.DAY];

    private static string Arrange(HeadlessGame game, int away)
    {
        game.Data.m_fOfflineReward = away;
        BattleController.Instance.ShowOfflineReward();
        Steadily(game);
        return Worth(game.Data.m_fGold + away, game.Data.m_iCash, 0, Tier(game), game.Data.m_iSeeds);
    }

    private static string Arrange(HeadlessGame game)
    {
        game.Data.m_iChellengeLevel[(int)CHALLENGE.DAY] = 0;
        Steadily(game);
        game.Tap("Challenges");
        return Worth(
            game.Data.m_fGold, game.Data.m_iCash + ChallengeScript.Instance.m_iChallengeRewards[0], game.Data.m_fOfflineReward, 1, game.Data.m_iSeeds);
    }

    private static void Steadily(HeadlessGame game)
    {
        game.Hub.SavePlayData(true);
        Console.WriteLine(Steady + Worth(game));
        game.Advance(SettleSeconds);
    }

    /// <summary>Reaches the button first, so that no flush comes between the promise and the press.</summary>
    private static Action Press(HeadlessGame game, string button)
    {
        Vector2 point = game.Reach(game.Find(button));
        return () => game.Tap(point);
    }

    private static void Take(HeadlessGame game, string promise, Action take)
    {
        Console.WriteLine(Promise + promise);
        take();
        Console.WriteLine(Taken);
        game.AdvanceUntil(() => BattleController.Instance.GetRewardsInFlight() == default, withinSeconds: 60);
        Console.WriteLine(Landed);
    }
}
