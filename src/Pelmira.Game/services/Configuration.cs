namespace Pelmira.Game.Services;

/// <summary>Sets the device up for a game that is watched more than it is touched.</summary>
public sealed class Configuration : Component
{
    private const int IosFrameRate = 60;

    protected override void OnCreate()
    {
        IDevice device = Host.Current.Device;
        if (device.Platform == DevicePlatform.IOS)
        {
            device.SetFrameRateTarget(IosFrameRate);
        }

        device.KeepScreenAwake();
    }
}
