namespace Pelmira.Engine;

// A cover is a scene that takes the screen and the input for a while, as a video does. For the scene
// beneath it that is a stay in the background: its time stands still and its services' answers wait.
public sealed partial class GameLoop
{
    private Action<Scene>? requestedCover;
    private bool uncoverRequested;
    private double timeBeneath;

    public bool IsCovered => Scene.Beneath is not null;

    /// <summary>Covers the scene at the end of the frame. The cover has a UI of its own and shares the other singletons.</summary>
    /// <returns>False, and nothing happens, while there is a cover or one is on its way.</returns>
    public bool TryCover(Action<Scene> build)
    {
        if (IsCovered || requestedCover is not null)
        {
            return false;
        }

        requestedCover = build;
        return true;
    }

    /// <summary>Returns to the covered scene at the end of the frame.</summary>
    public void Uncover() => uncoverRequested = IsCovered;

    private void ChangeCover()
    {
        if (uncoverRequested)
        {
            uncoverRequested = false;
            LetGoOfTouches();
            DropCover();
            Broadcast(static component => component.OnResize());
            Broadcast(static component => component.OnBackground(false));
            RunCallbacks();
        }
        else if (requestedCover is { } build)
        {
            RaiseCover(build);
        }
    }

    private void RaiseCover(Action<Scene> build)
    {
        LetGoOfTouches();
        Broadcast(static component => component.OnBackground(true));
        (requestedCover, timeBeneath) = (null, Time);
        Scene = new Scene(this, Scene.Index) { Beneath = Scene };
        new SceneObject("UI").Add(new UiRoot());
        Guard(() => build(Scene));
        Scene.RunFrame();
    }

    private void DropCover()
    {
        if (Scene.Beneath is { } beneath)
        {
            MakeCurrent();
            Scene.Unload();
            (Scene, Time) = (beneath, timeBeneath);
        }
    }

    /// <summary>A finger that is down would be lifted in the other scene, and this one would never hear of it.</summary>
    private void LetGoOfTouches()
    {
        Input.CancelTouches();
        Input.BeginFrame(whole: true);
        Scene.Run(Phase.Input);
    }
}
