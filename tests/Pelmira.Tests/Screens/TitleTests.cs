/*
 * Starts the title scene on prepared devices and checks which title picture it shows and how long
 * it waits before the game scene follows.
 */
using System.Globalization;
using Pelmira.Game.Scenes;

namespace Pelmira.Tests.Screens;

public class TitleTests
{
    /// <summary>
    /// A stored -1 leaves the choice to the device's culture. Japanese wins over a Korean device,
    /// but Russian on a zh-TW device still gives the Chinese picture.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", -1, "title_korean")]
    [InlineData("pt-BR", -1, "title_general")]
    [InlineData("ko-KR", (int)LANGUAGES.JAPANESE, "title_japanese")]
    [InlineData("zh-TW", (int)LANGUAGES.RUSSIAN, "title_chinese")]
    public void TheTitleIsInTheChosenLanguageElseTheDevices(string culture, int stored, string picture)
    {
        var machine = new HeadlessMachine { Device = new() { Culture = CultureInfo.GetCultureInfo(culture) } };
        // The setting is written in a scene on the same machine, so the title started afterwards
        // finds it.
        HeadlessGame.StartScene(_ => EncryptedValueStore.SetInt(BalanceController.LanguageKey, stored), machine);

        Assert.True(HeadlessGame.Start(machine, GameScenes.Title).Shows(picture));
    }

    [Theory]
    [InlineData(DevicePlatform.Android, false, 0.5)]
    [InlineData(DevicePlatform.Android, true, 0.5)]
    [InlineData(DevicePlatform.IOS, false, 5)]
    [InlineData(DevicePlatform.IOS, true, 0)]
    public void TheGameFollowsAfterAWaitThatOnlyIosCanSkip(DevicePlatform platform, bool tap, double seconds)
    {
        var game = HeadlessGame.Start(new HeadlessMachine { Device = new() { Platform = platform } }, GameScenes.Title);
        game.Machine.Log.ExpectsErrors = platform != DevicePlatform.Android;
        if (tap)
        {
            game.Tap(Vector2.Zero);
        }

        // The tap changes nothing on Android, while on iOS it cuts 5 seconds to 0; the 0.1 leaves
        // room for whole frames.
        game.AdvanceUntil(() => game.Loop.Scene.Index == GameScenes.Game);
        Assert.InRange(game.Loop.Time, seconds, seconds + 0.1);
    }
}
