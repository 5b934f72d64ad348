using Pelmira.Game.Screens;

namespace Pelmira.Game.Services;

/// <summary>Holds a view of the games service open over the game. A view is built for one showing.</summary>
public sealed class RecordsController : SceneSingleton<RecordsController>
{
    private WindowTransition transition = null!;
    private SceneObject? window;

    public required Panel BackPanel { get; init; }

    public bool IsOpen => window is not null;

    /// <param name="build">Makes the window in the layer that it is given.</param>
    public void Open(Func<SceneObject, SceneObject> build)
    {
        window?.Destroy();
        window = build(BackPanel.Object.Parent!);
        transition.Open(window);
    }

    public void Close()
    {
        if (window is not null && !transition.IsClosing)
        {
            transition.Close(window);
        }
    }

    protected override void OnCreate() => transition = new WindowTransition(BackPanel);

    protected override void OnFrame()
    {
        if (transition.Update())
        {
            window?.Destroy();
            window = null;
        }
    }
}
