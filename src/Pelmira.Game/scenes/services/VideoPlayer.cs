using Pelmira.Game.Services;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>Plays a clip in place of the game, under a countdown and a close button.</summary>
public sealed class VideoPlayer(Action<VideoResult> ended) : Component
{
    public const float Seconds = 5;

    // The second press of a double click on the offer must not close the video.
    private const float CloseDelay = 0.5f;

    private Sprite progress = null!;
    private Label countdown = null!;
    private float played;
    private int shownSeconds;

    /// <param name="ended">Hears the result once the game is back.</param>
    /// <returns>False, and nothing happens, while another video plays.</returns>
    public static bool TryPlay(VideoClip clip, Action<VideoResult> ended) => GameLoop.Current.TryCover(_ =>
    {
        VideoPlayer player = new SceneObject(nameof(VideoPlayer)).Add(new VideoPlayer(ended));
        try
        {
            new SceneObject(nameof(VideoClip)).Add(clip);
            player.AddControls(UiRoot.Instance.Object.AddLayer("VideoScreen"), clip.Slogan);
        }
        catch
        {
            player.End(VideoResult.Failed);
            throw;
        }
    });

    protected override void OnFrame()
    {
        played += GameTime.Delta;
        progress.FillAmount = played / Seconds;
        int left = (int)MathF.Ceiling(Seconds - played);
        if (left <= 0)
        {
            End(VideoResult.Finished);
        }
        else if (Input.Current.BackPressed)
        {
            Skip();
        }
        else if (left != shownSeconds)
        {
            shownSeconds = left;
            countdown.Text = $"{left}";
        }
    }

    private void Skip()
    {
        if (played >= CloseDelay)
        {
            End(VideoResult.Skipped);
        }
    }

    private void End(VideoResult result)
    {
        if (Enabled)
        {
            Enabled = false;
            GameLoop.Current.Post(() => ended(result));
            GameLoop.Current.Uncover();
        }
    }

    private void AddControls(SceneObject screen, int slogan)
    {
        SceneObject top = AddBar(screen, Side.TopLeft, Side.TopRight);
        top.AddIcon("icon_video", 84).Pin(Side.Left, 110, -14);
        top.AddCaption(TextId.VideoTag, TextStyle.Light.Sized(40).Left, 400, 56).Pin(Side.Left, 370, -14);
        top.AddButton("Close", ButtonLook.Of("ui_close"), 96, 96).Pin(Side.Right, -110, -14).OnClick(Skip);
        countdown = top.AddIcon("ui_round_gold", 96).Pin(Side.Right, -226, -14).Object
            .AddLabel("Countdown", ButtonLook.Gold.Text.Sized(52), 70, 66).At(0, 4);

        SceneObject foot = AddBar(screen, Side.BottomLeft, Side.BottomRight);
        foot.AddCaption(slogan, TextStyle.Light.Sized(50).In(Theme.Gold), 1700, 68).At(0, 34);
        progress = foot.AddGauge("Progress", Theme.Rose, 1700, 26, 0, -26);
    }

    /// <summary>A band along an edge of the screen, with its rounded corners beyond it.</summary>
    private static SceneObject AddBar(SceneObject screen, Vector2 from, Vector2 to)
    {
        const float beyond = -30;
        const float depth = -136;
        bool atTop = from == Side.TopLeft;
        return screen.AddImage("ui_panel")
            .With(Anchor.Over(new Rect(from, to), beyond, atTop ? beyond : depth, beyond, atTop ? depth : beyond)).Object;
    }
}
