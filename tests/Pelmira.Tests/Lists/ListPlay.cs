namespace Pelmira.Tests.Lists;

internal static class ListPlay
{
    public static TabController Tabs => TabController.Instance;

    /// <summary>Starts a game and presses a tab, such as "WeaponTab".</summary>
    public static HeadlessGame OpenTab(string tab, Action<GameSaveEncData> prepare)
    {
        var game = HeadlessGame.Start(prepare);
        game.FramesPerSecond = 20;
        game.Tap(tab);
        return game;
    }

    /// <summary>Turns the wheel until a part of a row can be pressed, and returns that part.</summary>
    public static SceneObject PartOfRow(this HeadlessGame game, ReuseList list, int row, string part = "Buy") =>
        game.ScrollIntoReach(list.Grid.m_ReuseScrollView, () => list.Grid.CellOf(row)?.Object.GetAllBelow<Widget>()
            .Find(widget => widget.Object.Name == part && widget.Object.IsShown)?.Object);

    public static bool IsEnabled(this SceneObject button) => button.Require<Button>().Enabled;

    /// <summary>All that can be read on a widget, from top to bottom.</summary>
    public static string Words(this SceneObject widget) =>
        string.Join(" / ", widget.GetAllBelow<Label>().Where(label => label.Object.IsShown && label.Text != "").Select(label => label.Text));
}
