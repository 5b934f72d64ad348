/*
 * Builds the picture name of every icon from the rows of the game's tables, together with the
 * pictures of the stages, and lets ModelLint fail with the names that are not drawn.
 */
using Pelmira.Game.Art;

namespace Pelmira.Tests.Art;

public class IconTests
{
    // The lists build these names from a row's number, so a missing one shows only when a player scrolls to it.
    [Fact]
    public void EveryRowOfTheTablesHasItsIcon()
    {
        HeadlessGame.StartScene(_ => { });

        // The offset from row to number differs by list and must match the code that shows the
        // icon. Orb row 0 gives GUI_icon_tap2_1, present 0 keeps its key, and cash skill 0 gives
        // GUI_icon_tap4_2. Flowers and stages use two digits, so place 0 gives stage01.
        ModelLint.CheckPictures(
        [
            .. OrbScript.Instance.m_OrbltemInfo.Keys.Select(orb => $"GUI_icon_tap2_{orb + 1}"),
            .. OrbScript.Instance.m_OrbltemInfo.Values.SelectMany(orb => orb.m_iSkillType).Select(rune => $"GUI_icon_rune{rune}"),
            .. PlayerScript.Instance.m_PlayerItemInfo.Keys.Select(row => $"GUI_icon_tap1_{row + 1}"),
            .. PresentScript.Instance.m_PresentItemInfo.Keys.Select(present => $"GUI_icon_tap3_{present}"),
            .. CashSkillScript.Instance.m_CashSkillItemInfo.Keys.Select(skill => $"GUI_icon_tap4_{skill + 2}"),
            .. FlowerScript.Instance.m_FlowerItemInfo.Values.Select(flower => $"flower{flower.m_iDataIndex:00}"),
            .. ChallengeScript.Instance.m_ChallengeItemInfo.Keys.Select(challenge => $"GUI_icon_challenge{challenge + 1}"),
            .. DailyQuestScript.Instance.m_DayQuestItemInfo.Keys.Select(quest => $"GUI_icon_dailyquest{quest + 1}"),
            .. PlaceArt.Stages.Select((_, place) => $"stage{place + 1:00}"),
        ]);
    }
}
