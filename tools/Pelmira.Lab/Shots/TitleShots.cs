/*
 * Shows the title scene once for each of four cultures, set through the device of a fresh headless
 * machine.
 */
using System.Globalization;
using Pelmira.Game.Scenes;

namespace Pelmira.Lab;

public sealed class TitleShots : IShotSource
{
    public IEnumerable<Shot> Shots() => ((string[])["en-US", "ko-KR", "ja-JP", "zh-TW"]).Select(culture => Shot.Of(
        $"title-{culture}",
        () => HeadlessGame.Start(new HeadlessMachine { Device = new() { Culture = CultureInfo.GetCultureInfo(culture) } }, GameScenes.Title)));
}
