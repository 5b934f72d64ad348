namespace Pelmira.Game.Services;

/// <summary>Notifications that the device shows while the player is away.</summary>
public interface IPushService
{
    void Initialize();

    /// <param name="background">ARGB, in hexadecimal.</param>
    void SetIconStyle(string smallIcon, string largeIcon, string background);

    void SetEnabled(bool enabled);

    void Resume();

    /// <param name="alwaysShown">Shows it even while the game is in front.</param>
    void Schedule(int id, TimeSpan delay, string body, bool alwaysShown);

    void Cancel(int id);
}
