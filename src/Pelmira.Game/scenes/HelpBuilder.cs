namespace Pelmira.Game.Scenes;

public static class HelpBuilder
{
    public static void Build(SceneObject layer)
    {
        Panel back = layer.AddBackPanel();
        SceneObject window = layer.AddWindow("HelpWindow", 1000, 920, page: false);
        window.AddTitle().Showing(TextId.MenuHelp);
        window.AddCloseButton().OnClick<HelpButton>(handler => handler.OnClickClose);
        new SceneObject(nameof(HelpController)).Add(new HelpController { m_HelpWindow = window, m_PopupBackPanel = back });
    }
}
