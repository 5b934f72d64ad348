namespace Pelmira.Lab;

/// <summary>
/// Every registered screen: as the window opens, at the two extreme shapes, and in each language early and late in the
/// game.
/// </summary>
public sealed class ScreenShots : IShotSource
{
    public IEnumerable<Shot> Shots() => GameScreen.All.SelectMany(screen => (Shot[])
    [
        OfShape(screen, "16x9", new Screen(1280, 720)),
        OfShape(screen, "4x3", new Screen(1024, 768)),
        OfShape(screen, "21x9", new Screen(1680, 720)),
        Shot.Sheet($"screen-{screen.Name}-languages", Languages(screen), columns: 4, width: 768, height: 432),
    ]);

    private static Shot OfShape(GameScreen screen, string shape, Screen size) =>
        Shot.Of($"screen-{screen.Name}-{shape}", () => screen.Show(PreparedSaves.MidGame, machine: new HeadlessMachine { Screen = size }));

    private static IEnumerable<Cell> Languages(GameScreen screen) => ScriptTool.TableLanguages.SelectMany(language => (Cell[])
    [
        new($"{language}, early", machine => screen.Show(GameScreen.EarlyGame, language, machine)),
        new($"{language}, late", machine => screen.Show(PreparedSaves.LateGame, language, machine)),
    ]);
}
