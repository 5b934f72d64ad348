using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The help window: a card for each topic, with its tip's picture.</summary>
public static class HelpBuilder
{
    /// <summary>In the shape of the tips' pictures.</summary>
    public static Vector2 PictureSize => new(380, 380 * 340 / 720f);

    public static void Build(SceneObject layer)
    {
        Panel back = layer.AddBackPanel();
        SceneObject window = layer.AddWindow("HelpWindow", 1440, 970, page: false);
        var topics = new HelpScrollView { count = HelpScrollView.Tips.Length };

        // All nine fit, so the list needs neither its well nor the room for a scroll bar.
        window.AddList("Topics", topics, 1360, 812, rowHeight: 264, AddTopic, columns: 3).At(12, 2).Object.Require<Sprite>().Picture = null;
        window.AddCaption(TextId.NumberUnitsNote, TextStyle.Light.Sized(28), 1300, 40).At(0, -424);
        window.AddTitle().Showing(TextId.MenuHelp);
        window.AddCloseButton().OnClick<HelpButton>(handler => handler.OnClickClose);
        new SceneObject(nameof(HelpController)).Add(new HelpController { m_HelpWindow = window, m_PopupBackPanel = back });
    }

    private static HelpCell AddTopic(SceneObject card)
    {
        card.AsButton().OnClick<HelpButton>(handler => handler.OnClickShowHelp);
        return new HelpCell
        {
            m_Icon = card.AddImage("tip_0", PictureSize.X, PictureSize.Y).At(0, 26),
            m_Title = card.AddLabel("Title", TextStyle.Heading.Sized(32), 390, 44).At(0, -90),
        };
    }
}
