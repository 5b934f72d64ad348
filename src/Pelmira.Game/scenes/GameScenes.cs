/*
 * Ties each scene's index to the method that builds it, by its position in Builders.
 */
namespace Pelmira.Game.Scenes;

/// <summary>The game's scenes, by index.</summary>
public static class GameScenes
{
    public const int Title = 0;
    public const int Game = 1;

    /// <summary>
    /// Title and Game index this list, so its order must match their values: Builders[Title] is
    /// TitleScene.Build.
    /// </summary>
    public static IReadOnlyList<Action<Scene>> Builders { get; } = [TitleScene.Build, GameScene.Build];
}
