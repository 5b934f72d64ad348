namespace Pelmira.Lab;

/// <summary>Names screens. Every class that implements this is found by <c>lab shots</c> and by the label-fit test.</summary>
public interface IScreenSource
{
    IEnumerable<GameScreen> Screens();
}

/// <summary>Something that the player reads, and the way to it from a game that has just started.</summary>
public sealed record GameScreen(string Name, Action<HeadlessGame> Open)
{
    private const int EarlyStage = 8;
    private const double OpeningSeconds = 0.5;

    public static IReadOnlyList<GameScreen> All { get; } = [.. Discovery.CreateAll<IScreenSource>().SelectMany(source => source.Screens())];

    /// <summary>Adds to any save what the screen cannot do without, such as a present to show.</summary>
    public Action<GameSaveEncData>? Needs { get; init; }

    /// <summary>For the label-fit test: puts each further content of the open screen up in turn, and yields after each.</summary>
    public Func<HeadlessGame, IEnumerable<int>>? Variants { get; init; }

    public static void EarlyGame(GameSaveEncData save) => PreparedSaves.AtStage(save, EarlyStage);

    /// <summary>Variants that show each of some contents.</summary>
    public static IEnumerable<int> Each<T>(IEnumerable<T> contents, Action<T> show) => contents.Select((content, index) =>
    {
        show(content);
        return index;
    });

    /// <summary>Variants that show each of a run of numbered items.</summary>
    public static IEnumerable<int> Each(int first, int count, Action<int> show) => Each(Enumerable.Range(first, count), show);

    /// <summary>The views that the menu opens are shown in front of it.</summary>
    public static void OpenMenu(HeadlessGame game)
    {
        MenuController.Instance.ShowMenu();
        game.Advance(OpeningSeconds);
    }

    /// <summary>Starts a game in a language, and opens the screen.</summary>
    public HeadlessGame Show(Action<GameSaveEncData> progress, LANGUAGES language = LANGUAGES.ENGLISH, HeadlessMachine? machine = null)
    {
        Action<GameSaveEncData> chooseLanguage = _ => EncryptedValueStore.SetInt(BalanceController.LanguageKey, (int)language);
        HeadlessGame game = HeadlessGame.Start(progress + Needs + chooseLanguage, machine);
        game.FramesPerSecond = 10;
        Open(game);
        game.Advance(OpeningSeconds);
        return game;
    }

    /// <summary>The labels that do not fit, in any variant and wherever a list is scrolled.</summary>
    public IEnumerable<string> FindMisfitLabels(Action<GameSaveEncData> progress, LANGUAGES language)
    {
        HeadlessGame game = Show(progress, language);
        List<string> misfits = game.FindMisfitLabels();
        foreach (ScrollPanel list in UiRoot.Instance.Object.GetAllBelow<ScrollPanel>().Where(list => list.IsRunning))
        {
            for (float offset = 0; offset < list.MaxOffset + list.ViewLength; offset += list.ViewLength)
            {
                list.Offset = MathF.Min(offset, list.MaxOffset);
                game.RunFrame(0.001f);
                misfits.AddRange(game.FindMisfitLabels());
            }
        }

        misfits.AddRange((Variants?.Invoke(game) ?? []).SelectMany(_ => game.FindMisfitLabels()));
        return misfits;
    }
}
