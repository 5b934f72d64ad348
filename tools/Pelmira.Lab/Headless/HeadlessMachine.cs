using Microsoft.Extensions.Time.Testing;
using Pelmira.Desktop;

namespace Pelmira.Lab;

/// <summary>What outlives one run of a headless game: the device, its clock and its stored settings.</summary>
public sealed class HeadlessMachine
{
    public HeadlessDevice Device { get; init; } = new();

    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2030, 5, 6, 9, 0, 0, TimeSpan.Zero));

    public MemorySettings Settings { get; init; } = new();

    /// <summary>A store to use in place of <see cref="Settings"/>, such as a real one.</summary>
    public IStoredSettings? Store { get; init; }

    public ITextAssets Assets { get; init; } = new ShippedTexts();

    public HeadlessLog Log { get; } = new();

    public HeadlessAudio Audio { get; } = new();

    public Screen Screen { get; init; } = new(1280, 720);

    internal Host CreateHost()
    {
        var host = new Host { Device = Device, Clock = Clock, Settings = Store ?? Settings, Assets = Assets, Log = Log };
        host.Provide(Audio);
        host.Provide(FontLibrary.Shipped);
        host.Provide(host.Settings);
        return host;
    }
}
