namespace Pelmira.Tests.Screens;

public class LabelFitTests
{
    public static TheoryData<LANGUAGES> Languages => [.. ScriptTool.TableLanguages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOfEveryScreenFitsAtAReadableSize(LANGUAGES language)
    {
        Action<GameSaveEncData>[] saves = [GameScreen.EarlyGame, PreparedSaves.MidGame, PreparedSaves.Maxed];
        string[] misfits = [.. GameScreen.All.SelectMany(screen => saves.SelectMany(save => screen.FindMisfitLabels(save, language))).Distinct()];

        Assert.True(misfits is [], string.Join('\n', misfits));
    }
}
