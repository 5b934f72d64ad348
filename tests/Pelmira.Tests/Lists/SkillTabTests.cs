/*
 * Presses rows of the skill tab that are paid in rubies and checks their labels, whether they are
 * enabled and the balance they leave. Each test opens the tab on a prepared save, finds a row by
 * its id and keeps the button, so the same object is read before and after the purchase.
 */
using static Pelmira.Tests.Lists.ListPlay;

namespace Pelmira.Tests.Lists;

public class SkillTabTests
{
    private static TabSkillScrollView List => Tabs.m_TabSkillScrollView;

    [Fact]
    public void RubiesThatArriveLateLightTheKnightWhoCannotBeBoughtTwice()
    {
        HeadlessGame game = OpenTab("SkillTab", save => save.m_iCash = 0);
        SceneObject knight = game.PartOfRow(List, CashSkillId.Knight);
        Assert.False(knight.IsEnabled());

        game.Data.m_iCash = 1000;
        // A single frame must be enough for the button to notice the new balance. The second tap
        // must then cost nothing, which the balance of 1000 less one price shows.
        game.RunFrame();
        game.Tap(knight);
        game.Tap(knight);
        int price = CashSkillScript.Instance.m_CashSkillItemInfo[CashSkillId.Knight].m_iCash;
        Assert.Equal((true, false, 1000 - price), (game.Hub.IsKnight, knight.IsEnabled(), game.Data.m_iCash));
    }

    [Fact]
    public void TheCoolDownResetIsPricedByTheCoolDownsThatRun()
    {
        HeadlessGame game = OpenTab("SkillTab", PreparedSaves.MidGame);
        SceneObject reset = game.PartOfRow(List, CashSkillId.CooltimeReset);
        Assert.Equal(("Use / 0", false), (reset.Words(), reset.IsEnabled()));

        // With no cool-down running the reset costs 0 and is disabled; 620 on one skill prices it
        // at 40. The 810 rubies left at the end mean 850 before the press.
        game.Data.m_fSkillCooltime[0] = 620;
        game.Advance(1.1);
        Assert.Equal("Use / 40", reset.Words());
        game.Tap(reset);
        Assert.Equal((810, 0, false), (game.Data.m_iCash, game.Data.m_fSkillCooltime[0], reset.IsEnabled()));
    }

    /// <summary>
    /// One stage short of the pet's stage the adoption costs its upgrade price; on the stage itself
    /// it is free and the 900 rubies stay whole.
    /// </summary>
    [Theory]
    [InlineData(-1, "Adopt now")]
    [InlineData(0, "Adopt")]
    public void APetIsFreeFromItsStageOn(int stagesPast, string offer)
    {
        const int pet = PetId.Intimacy;
        HeadlessGame game = OpenTab("SkillTab", save =>
            (save.m_iMaxStage, save.m_iCash) = (PetScript.Instance.m_PetItemInfo[pet].m_iEarnStage + stagesPast, 900));
        // Pets follow the other rows of the list, so a pet's id is counted from the first pet row.
        SceneObject button = game.PartOfRow(List, TabSkillScrollView.FirstPetRow + pet);
        int price = stagesPast < 0 ? game.Hub.m_iPetUpgradeCost[pet] : 0;
        Assert.Equal($"{offer} / {(price == 0 ? "Free" : price)}", button.Words());

        game.Tap(button);
        Assert.Equal((1, 900 - price), (game.Data.m_iPetLevel[pet], game.Data.m_iCash));
        // Once adopted, the same button offers the next upgrade as a percentage and a price, such
        // as "+5% / 100".
        Assert.Matches(@"^\+\d+% / \d+$", button.Words());
    }
}
