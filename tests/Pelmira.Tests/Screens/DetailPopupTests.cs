/*
 * Drives a headless game through its orb, present, rebirth and statistics popups and compares
 * their labels with the game's data. A test prepares a save, opens a popup and reads it; where a
 * button is pressed, the promised figures are read first, because the press changes the data
 * behind them. Game time is then advanced so that closing, fading and paying can finish before the
 * totals are checked.
 */
using Pelmira.Tests.Battle;
using static Pelmira.Game.Screens.PopupController;
using static Pelmira.Tests.Screens.PopupPlay;

namespace Pelmira.Tests.Screens;

public class DetailPopupTests
{
    /// <summary>
    /// A dash stands for a slot without a lock. With three runes the first three slots are open and
    /// the fourth asks for level 100. At level 1200 the steps start again from 1000, so the first
    /// slot asks for 1000 + 10 and the fourth for 1000 + 100.
    /// </summary>
    [Theory]
    [InlineData(60, 3, "-|-|-|Lv.100|Lv.200|Lv.400|Lv.800|Lv.1000")]
    [InlineData(1000, 7, "-|-|-|-|-|-|-|Lv.1000")]
    [InlineData(1200, 0, "Lv.1010|Lv.1025|Lv.1050|Lv.1100|Lv.1200|Lv.1400|Lv.1800|-")]
    public void AnOrbShowsTheLevelOfEachRuneThatItsTierStillLacks(int level, int runes, string locks)
    {
        var game = HeadlessGame.Start(save => (save.m_iOrbLevel[0], save.m_iStaffLevel[0]) = (level, runes));
        game.Show(POPUP.ORB_DETAIL, 0);

        IEnumerable<string> marks = Enumerable.Range(0, 8).Select(slot => $"OrbDetail/Rune {slot}/Lock");
        Assert.Equal(locks.Split('|'), marks.Select(mark => game.Shows(mark) ? game.TextOf(mark) : "-"));
    }

    /// <summary>
    /// A spare of -1 leaves the player one ruby short, so nothing may change; a spare of 0 is the
    /// exact price and must end with no rubies left.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void APresentGoesBackOnlyWhenTheRubiesCoverItsPrice(int spare, bool givenBack)
    {
        var game = HeadlessGame.Start(PreparedSaves.MidGame);
        int held = game.Hub.m_iNumPresents;
        int rubies = game.Data.m_iCash = game.Hub.CalcPresentGiveBackCost(2) + spare;
        game.Show(POPUP.PRESENT_DETAIL, 2);
        string returned = Popups.m_PopupPresentDetailGiveBack.Text;
        game.Tap("PresentDetail/Ok");
        // The press may empty the slot at once, yet the label must keep its text while the window
        // closes.
        Assert.Equal(returned, Popups.m_PopupPresentDetailGiveBack.Text);
        game.Advance(0.4);

        Assert.Equal(
            givenBack ? (held - 1, 0, POPUP.NONE) : (held, rubies, POPUP.PRESENT_DETAIL),
            (game.Hub.m_iNumPresents, game.Data.m_iCash, Current));
        Assert.Equal(givenBack, game.Data.m_iPresentLevel[2] == 0);
    }

    [Fact]
    public void ADoubleClickRebirthsOnceForTheHeartsShownAndNoneStartsDuringTheFade()
    {
        var game = HeadlessGame.Start(PreparedSaves.MidGame);
        (int rebirths, double hearts) = (game.Data.m_iTotalRebirth, game.Data.m_fHeart);
        game.Show(POPUP.REBIRTH_DETAIL);
        int promised = int.Parse(game.TextOf("Rebirth/Total"));
        game.Tap("Rebirth/Ok");
        // The second click goes to the button's position, as a real double click would, whatever
        // the first one has started.
        game.Tap(game.Find("Rebirth/Ok").Position.AsVector2());

        // Opening the window again during the fade gives a third chance to start a rebirth. That
        // press must be ignored, which leaves the window open and the count just one higher.
        game.Show(POPUP.REBIRTH_DETAIL);
        Assert.True(BGController.Instance.IsFading());
        game.Answer("Rebirth/Ok");
        Assert.Equal((rebirths + 1, 1, POPUP.REBIRTH_DETAIL), (game.Data.m_iTotalRebirth, game.Data.m_iStage, Current));

        // The hearts are credited by the end of this wait, so the sum is compared only now.
        game.Advance(12);
        Assert.Equal(hearts + promised, game.Data.m_fHeart, 0.001);
    }

    /// <summary>
    /// A boss falls behind the open window, which is pressed while its death still plays, after the next stage has begun,
    /// or after a quick kill of a fifth stage's boss has added intimacy. Orb levels of 12,000 are worth 12 hearts.
    /// </summary>
    [Theory]
    [InlineData(119, 500, 0.25, "12 6 18 36")]
    [InlineData(119, 500, 2, "12 6 18 36")]
    [InlineData(120, 2, 3, "12 6 5 23")]
    public void TheNewDawnPaysAndTakesWhatItShowsAsTheBattleGoesOnBehindIt(int stage, double intimacy, double secondsAfterKill, string figures)
    {
        HeadlessGame game = Arena.At(stage, boss: true, save =>
        {
            // The hero needs the level that unlocks the rebirth skill, or there would be no new
            // dawn to open.
            save.m_iLevel = PlayerScript.Instance.m_PlayerItemInfo[WeaponRow.Rebirth].m_iUnlockLevel;
            (save.m_fIntimacy, save.m_fHeart) = (intimacy, 100);
            Array.Fill(save.m_iOrbLevel, 3000, 0, 4);
        });
        game.OpenNewDawn();
        game.Slay();
        game.Advance(secondsAfterKill);

        Label[] parts = [Popups.m_PopupRebirthLevelReward, Popups.m_PopupRebirthStageReward, Popups.m_PopupRebirthHappyPointBonus];
        double[] shown = [.. parts.Select(part => double.Parse(part.Text)), double.Parse(game.TextOf("Rebirth/Total"))];
        // Hearts still lying on the field are not in the save yet but will be collected, so they
        // belong to the expected sum.
        double onField = Arena.Pickups.Where(pickup => pickup.m_eType == DropGold.ITEM_TYPE.HEART).Sum(pickup => pickup.m_fReward);
        (double hearts, double held) = (game.Data.m_fHeart + onField, game.Data.m_fIntimacy);
        game.Tap("Rebirth/Ok");
        Assert.Equal($"{shown[3]}", Popups.m_PopupRebirthTotalReward.Text);
        game.Advance(8);

        // The bonus is paid in hearts and taken from intimacy. With 500 held it comes to 18, as
        // much as the 12 and 6 beside it; in the last case it is 5, more than the 2 saved, because
        // the kill adds intimacy first.
        Assert.Equal((1, hearts + shown[3], held - shown[2]), (game.Data.m_iStage, game.Data.m_fHeart, game.Data.m_fIntimacy));
        Assert.Equal(figures, string.Join(' ', shown));
    }

    /// <summary>
    /// The Spanish row expects four digits without a separator and 1212.5 rounded up, where the
    /// English one expects 1,212. The times drop fractions, so 3725.9 seconds give 01:02:05, and
    /// hours run past a day, so 90,000 seconds give 25:00:00.
    /// </summary>
    [Theory]
    [InlineData(LANGUAGES.ENGLISH, "2.15%", "1,212%", "12,345")]
    [InlineData(LANGUAGES.SPANISH, "2,15%", "1213%", "12.345")]
    public void TheStatisticsUseTheNumberFormatOfTheLanguageNowChosen(LANGUAGES language, string critical, string largest, string kills)
    {
        var game = HeadlessGame.Start(save => save.m_iTotalKills = 12_345);
        // Starting from Spanish makes the English row a real change of language, which would
        // expose a number format kept from before.
        ScriptTool.ChanegLanguage(LANGUAGES.SPANISH);
        ScriptTool.ChanegLanguage(language);
        (game.Data.m_fPlayTimeAfterRebirth, game.Data.m_fTotalPlayTime) = (3725.9f, 90_000);

        // A chance of 2.145% and a largest critical damage of 1212.5%, both halfway between what can be shown.
        (game.Hub.m_fOrbCriticalRate, game.Hub.m_fOrbCriticalDamageRate) = (0.00145f, 2.125f);
        Popups.ShowPopup(POPUP.STATUS);

        Assert.Equal([critical, largest, "01:02:05", kills, "25:00:00"], new[] { 1, 2, 4, 7, 16 }.Select(index => game.TextOf($"Statistic {index}")));
    }
}
