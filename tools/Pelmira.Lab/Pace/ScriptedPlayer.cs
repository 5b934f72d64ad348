using static Pelmira.Game.Model.BalanceController;
using POPUP = Pelmira.Game.Screens.PopupController.POPUP;

namespace Pelmira.Lab;

/// <summary>
/// Plays the real game and keeps a diary of it. It fights by pointer, and buys and claims through the hub.
/// It never watches a video, and spends rubies only on what lasts.
/// </summary>
internal sealed class ScriptedPlayer
{
    private const int FramesPerTap = 2;
    private const int SecondsBetweenErrands = 20;

    // It has stalled when so many stages have not been won in so many seconds.
    private const int StallStages = 5;
    private const int StallSeconds = 20 * 60;

    private readonly HeadlessGame game;
    private readonly Climber climber;
    private readonly GoldShopper shopper = new();
    private (double Hearts, int Rubies) savings;

    /// <summary>Starts a new game.</summary>
    public ScriptedPlayer(int seed)
    {
        var machine = HeadlessMachine.Offline();
        machine.Device.Milliseconds = seed;
        game = HeadlessGame.Start(machine);
        game.FramesPerSecond = Strength.TapsPerSecond * FramesPerTap;
        climber = new Climber(Diary);
    }

    public Diary Diary { get; } = new();

    public bool MayRebirth { get; init; } = true;

    private static BalanceController Hub => BalanceController.Instance;

    private bool HasStalled => Diary.Seconds - Diary.Run.TimeOf(Data.m_iStage - StallStages + 1) > StallSeconds;

    /// <summary>Plays for a time, or until the last boss falls.</summary>
    public void Play(TimeSpan time)
    {
        for (int second = 0; second < time.TotalSeconds && !Diary.HasWon; second++)
        {
            for (int tap = 0; tap < Strength.TapsPerSecond; tap++)
            {
                TapOrAnswer();
                game.Advance((FramesPerTap - 1) / game.FramesPerSecond);
                Diary.WatchLastBoss();
            }

            Diary.Tick();
            Think();
        }
    }

    public void StayAway(TimeSpan time)
    {
        game.StayInBackground(time);
        Diary.Away += time;
    }

    private void TapOrAnswer()
    {
        PopupController popups = PopupController.Instance;
        if (!popups.IsEnabled() || popups.m_bHidePopup)
        {
            game.Tap(Fighter.Aim());
            return;
        }

        if (popups.m_eCurrentPopup == POPUP.DEMON_TOWER_RESULT)
        {
            climber.Finish();
        }

        game.PressBack();
    }

    private void Think()
    {
        climber.Consider();
        Fighter.Fight();
        if (shopper.Shop())
        {
            Diary.NoteProgress();
            Diary.Note(Milestone.FirstPurchase);
        }

        if (Diary.Seconds % SecondsBetweenErrands != 0 || Hub.m_bInDemonTower || BGController.Instance.IsFading())
        {
            return;
        }

        Errands.Run();
        SpendSavings();
        shopper.Reconsider();
        if (MayRebirth && HasStalled && Diary.RebirthRowIsOpen)
        {
            Diary.EndRun();
            BattleController.Instance.ResetGame(bRebirth: true);
        }
    }

    private void SpendSavings()
    {
        Treasurer.SpendMythril();
        if (Data.m_fHeart != savings.Hearts)
        {
            Treasurer.SpendHearts();
        }

        if (Data.m_iCash != savings.Rubies)
        {
            Treasurer.SpendRubies().ForEach(Diary.NoteRubyPurchase);
        }

        savings = (Data.m_fHeart, Data.m_iCash);
    }
}
