/*
 * Checks that text fits its labels in each language of the text table. One test walks through the
 * screens and the other puts the heroine's lines into both speech balloons.
 */
namespace Pelmira.Tests.Screens;

public class LabelFitTests
{
    public static TheoryData<LANGUAGES> Languages => [.. ScriptTool.TableLanguages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOfEveryScreenFitsAtAReadableSize(LANGUAGES language)
    {
        // Numbers and unlocked content grow with progress, so three stages of it are tried.
        Action<GameSaveEncData>[] saves = [GameScreen.EarlyGame, PreparedSaves.MidGame, PreparedSaves.Maxed];
        // Misfits are collected first, so that one failure lists them all.
        string[] misfits = [.. GameScreen.All.SelectMany(screen => saves.SelectMany(save => screen.FindMisfitLabels(save, language))).Distinct()];

        Assert.True(misfits is [], string.Join('\n', misfits));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLineOfSpeechFitsBothBalloons(LANGUAGES language)
    {
        HeadlessGame.Start(_ => EncryptedValueStore.SetInt(BalanceController.LanguageKey, (int)language));
        foreach (Label balloon in BattleController.Instance.m_HUDTalkBalloonText)
        {
            foreach (SpeechScript.SpeechItemInfo line in SpeechScript.Instance.m_SpeechItemInfo.SelectMany(lines => lines))
            {
                balloon.Text = line.m_strTalk;
                // A line must fit without being shrunk below size 22.
                Assert.True(balloon is { Overflows: false, FittedSize: >= 22 }, $"{line.m_strTalk} at size {balloon.FittedSize}");
            }
        }
    }
}
