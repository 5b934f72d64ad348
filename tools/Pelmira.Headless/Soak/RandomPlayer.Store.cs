using System.Globalization;
using static Pelmira.Lab.SoakException;

namespace Pelmira.Lab;

// The save's promise: whatever the game holds is on disk within five seconds.
internal sealed partial class RandomPlayer
{
    private const float PromisedSeconds = 5;
    private const float UntouchedFrame = 1f / 20;

    // As on a machine that is short of memory: the game stands still for 0.9 s of every second.
    private static readonly float[] StalledFrames = [0.9f, UntouchedFrame, UntouchedFrame];

    /// <summary>
    /// Lets the game play on untouched for the promised time of the clock, at an even pace or stalled. A game killed then
    /// must come back as the game stood at some moment since the check began, not before it.
    /// </summary>
    private void CheckTheStoreKeepsUp()
    {
        if (!ShownScreens.IsInGame)
        {
            return;
        }

        float[] pace = Chance(0.5f) ? StalledFrames : [UntouchedFrame];
        List<Holding> held = [Holding.Live(game)];
        float left = PromisedSeconds;
        for (int frame = 0; left > 0.001f; frame++)
        {
            float seconds = pace[frame % pace.Length];
            left -= seconds;
            game.RunFrame(seconds);
            frames++;
            if (game.Loop.HasQuit || !ShownScreens.IsInGame)
            {
                return;
            }

            held.Add(Holding.Live(game));
        }

        Holding stored = game.Machine.Settings.ReadFlushed(Holding.Stored);
        detail = $"stored {stored}";
        Require(held.Exists(stored.Matches), $"{PromisedSeconds} s on, the store held {stored}; the game held {held[0]} then and {held[^1]} now.");
    }

    /// <summary>
    /// Where the battle stands and the wallet, each with what is on its way to it, as it holds them once that has landed: a
    /// purse stops at its cap. Uncapped, a frame whose store is written between two landings at the cap would match no frame.
    /// </summary>
    private sealed record Holding(int Stage, int Step, int StepsOnTheirWay, double Gold, int Rubies, double Hearts, double Mythril)
    {
        public static Holding Live(HeadlessGame game)
        {
            GameSaveEncData data = game.Data;
            RewardsInFlight flying = game.Hub.RewardsOnTheirWay;
            return Landed(
                data.m_iStage, data.m_iStageStep, flying.StageSteps, data.m_fGold + flying.Gold, (long)data.m_iCash + flying.Rubies,
                data.m_fHeart + flying.Hearts + flying.HeartsBack, data.m_fMythril + flying.Mythril);
        }

        /// <summary>Also what was on its way when the game stopped, which the next start pays.</summary>
        public static Holding Stored()
        {
            var data = new GameSaveEncData();
            data.LoadPlayData();
            return Landed(
                data.m_iStage, data.m_iStageStep, EncryptedValueStore.GetInt(BalanceController.InFlightStageStepsKey),
                data.m_fGold + Amount(BalanceController.InFlightGoldKey),
                (long)data.m_iCash + EncryptedValueStore.GetInt(BalanceController.InFlightCashKey),
                data.m_fHeart + Amount(BalanceController.InFlightHeartsKey) + Amount(BalanceController.InFlightHeartsBackKey),
                data.m_fMythril + Amount(BalanceController.InFlightMythrilKey));
        }

        private static Holding Landed(int stage, int step, int steps, double gold, long rubies, double hearts, double mythril) => new(
            stage, step, steps, Math.Min(gold, BalanceController.MAX_GOLDS), (int)Math.Min(rubies, BalanceController.MAX_CASHES),
            Math.Min(hearts, BalanceController.MAX_HEARTS), Math.Min(mythril, BalanceController.MAX_MYTHRIL));

        /// <summary>Stored amounts keep 15 digits.</summary>
        public bool Matches(Holding live) =>
            (Stage, Step, StepsOnTheirWay, Rubies) == (live.Stage, live.Step, live.StepsOnTheirWay, live.Rubies)
            && Close(Gold, live.Gold) && Close(Hearts, live.Hearts) && Close(Mythril, live.Mythril);

        private static bool Close(double stored, double live) => Math.Abs(stored - live) <= 1e-12 * Math.Max(1, Math.Abs(live));

        private static double Amount(string key) =>
            double.TryParse(EncryptedValueStore.GetString(key, ""), CultureInfo.InvariantCulture, out double amount) ? amount : 0;
    }
}
