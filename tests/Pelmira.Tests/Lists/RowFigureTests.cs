/*
 * Compares the text drawn in the first row of the weapon and magic lists with the figures shown or
 * held elsewhere, after an event has changed those figures. One test follows a skill from start to
 * end, the other passes a stage that unlocks a costume. WeaponRow and OrbRow both read through
 * DescriptionOf, which first brings the row into reach.
 */
using Pelmira.Tests.Battle;
using static Pelmira.Tests.Lists.ListPlay;

namespace Pelmira.Tests.Lists;

/// <summary>A row shows the same figures as its page, whatever worked them out anew.</summary>
public class RowFigureTests
{
    [Fact]
    public void TheWeaponRowFollowsTheTapDamageSkillFromItsStartToItsEndAndIsLeftAloneMeanwhile()
    {
        HeadlessGame game = OpenTab("WeaponTab", save =>
        {
            // The prepared save comes first, so that the gold set after it is what remains.
            PreparedSaves.MidGame(save);
            save.m_fGold = 1e300;
        });
        string plain = WeaponRow(game);
        Assert.Contains(game.TextOf("WeaponPage/Title"), plain);

        game.Tap("Skill5");
        string raised = game.TextOf("WeaponPage/Title");
        // The row must differ from its old text as well as match the page, or a row and page that
        // both stood still would pass.
        Assert.NotEqual(plain, WeaponRow(game));
        Assert.Contains(raised, WeaponRow(game));

        // Nothing has changed while the skill runs, so nothing is drawn again.
        var row = (ItemCellData)Tabs.m_TabWeaponScrollView.Grid.GetCellData(0)!;
        string drawn = row.m_Description;
        game.Advance(game.Hub.m_fSkillUseTimeMax[SkillId.TapDamage - 1] - 2);
        // Compares references, not text: a redraw that built an equal string would still fail
        // here.
        Assert.Same(drawn, row.m_Description);

        // The wait before stopped 2 seconds short of the skill's full time, so 3 more carry the
        // game a second past its end.
        game.Advance(3);
        Assert.Equal(plain, WeaponRow(game));
        Assert.Contains(game.TextOf("WeaponPage/Title"), plain);
    }

    [Theory]
    [InlineData("WeaponTab")]
    [InlineData("MagicTab")]
    public void ACostumeUnlockedByTheNextStageShowsInTheRowsOfTheOpenTab(string tab)
    {
        ClothScript.ClothItemInfo costume = null!;
        HeadlessGame game = OpenTab(tab, save =>
        {
            // Read here, where a game and its tables are there to read.
            costume = ClothScript.Instance.m_ClothltemInfo.Values.First(row => row.m_iUnlockType == CostumeUnlock.Stage && row.m_iUnlockValue > 100);
            // One stage short of the unlock and at step 10, so that the one kill below is enough
            // to reach the costume's stage.
            PreparedSaves.AtStage(save, costume.m_iUnlockValue - 1);
            save.m_iStageStep = 10;
        });
        game.Advance(1);
        string before = (tab == "WeaponTab" ? WeaponRow(game) : OrbRow(game));

        game.Slay();
        game.AdvanceUntil(() => game.Data.m_iStage == costume.m_iUnlockValue, withinSeconds: 3);
        game.Advance(1);
        Assert.NotEqual(CostumeFlag.Locked, game.Hub.m_baCostumes[costume.m_iDataIndex]);
        // The weapon row is held against its page's title, while the orb row is held against text
        // made from the hub's own figure.
        if (tab == "WeaponTab")
        {
            Assert.Contains(game.TextOf("WeaponPage/Title"), WeaponRow(game));
        }
        else
        {
            Assert.Equal(UiText.Of(TextId.OrbDps, game.Hub.MakeNumberUnit(game.Hub.m_fOrbInfo[0].m_fOrbDPS)), OrbRow(game));
        }

        Assert.NotEqual(before, tab == "WeaponTab" ? WeaponRow(game) : OrbRow(game));
    }

    private static string WeaponRow(HeadlessGame game) => DescriptionOf(game, Tabs.m_TabWeaponScrollView);

    private static string OrbRow(HeadlessGame game) => DescriptionOf(game, Tabs.m_TabMagicScrollView);

    /// <summary>The effect text of the list's first row, as it is drawn.</summary>
    private static string DescriptionOf(HeadlessGame game, ReuseList list)
    {
        // Called for its scrolling alone: row 0 has to be in reach before its cell can be read
        // below.
        game.PartOfRow(list, 0);
        return list.Grid.CellOf(0)!.Object.GetAllBelow<Label>().Single(label => label.Object.Name == "Description").Text;
    }
}
