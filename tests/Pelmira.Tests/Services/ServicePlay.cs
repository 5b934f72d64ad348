using System.Text;
using Pelmira.Desktop;
using Pelmira.Tests.Screens;

namespace Pelmira.Tests.Services;

internal static class ServicePlay
{
    public const string CloudFile = "PelmiraSave";

    /// <summary>A game that has had time to sign in and load its videos, if it can.</summary>
    public static HeadlessGame Start(Action<GameSaveEncData>? prepare = null, HeadlessMachine? machine = null)
    {
        var game = HeadlessGame.Start(prepare ?? PreparedSaves.NewGame, machine);
        game.FramesPerSecond = 10;
        game.Advance(0.5);
        return game;
    }

    /// <summary>Presses a tile of the menu, which is opened first if need be.</summary>
    public static void Choose(this HeadlessGame game, string tile)
    {
        if (!game.Shows("Menu"))
        {
            game.Answer("MenuButton");
        }

        game.Answer($"Menu/{tile}");
    }

    /// <summary>Chooses "Save" or "Load", agrees, and waits for the outcome.</summary>
    public static void UseCloud(this HeadlessGame game, string tile)
    {
        game.Choose(tile);
        game.Agree();
    }

    public static void Agree(this HeadlessGame game)
    {
        game.Answer("Popups/Ok");
        game.Advance(0.5);
    }

    /// <summary>Checks the notice that is up, and dismisses it.</summary>
    public static void ExpectNotice(this HeadlessGame game, int textId)
    {
        Assert.Contains(game.Find("Popups").GetAllBelow<Label>(), label => label.IsRunning && label.Text == GlobalText.Text[textId]);
        game.Answer("Popups/Ok");
        Assert.Equal(PopupController.POPUP.NONE, PopupPlay.Current);
    }

    public static string ReadText(this IFolder folder, string name) => Encoding.UTF8.GetString(folder.Read(name, 1_000_000));

    public static void WriteText(this IFolder folder, string name, string text) => folder.Replace(name, Encoding.UTF8.GetBytes(text));

    public static string RecordOf(PlayerState state, string playingTime = "1000")
    {
        var copy = new GameSaveData();
        copy.SetValue(state);
        return $"K7Mv3${copy.ToXml()}${playingTime}";
    }
}
