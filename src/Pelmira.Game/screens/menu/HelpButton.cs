namespace Pelmira.Game;

/// <summary>The handlers of the help window's close button and of its rows.</summary>
public sealed class HelpButton : ButtonHandler
{
    public void OnClickClose()
    {
        PlayClick();
        HelpController.Instance.CloseWindow();
    }
}
