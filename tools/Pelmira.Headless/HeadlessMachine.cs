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

    /// <summary>Thins out repeated lines before they reach <see cref="Log"/>, as the desktop game does.</summary>
    public bool FiltersRepeats { get; init; }

    public HeadlessAudio Audio { get; } = new();

    public Screen Screen { get; init; } = new(1280, 720);

    /// <summary>Where the player's profile and the analytics are kept.</summary>
    public IFolder Files { get; init; } = new MemoryFolder();

    /// <summary>Share it between machines to carry a game across. While it is out of use the game is offline.</summary>
    public IFolder Cloud { get; init; } = new MemoryFolder();

    public HeadlessNotifier Notifier { get; } = new();

    /// <summary>Offered ahead of the working services, so that a test can put a failing one in its place.</summary>
    public List<object> StandIns { get; } = [];

    /// <summary>Those of the latest run.</summary>
    public LocalServices Services { get; private set; } = null!;

    /// <summary>A machine without a network: signed out, and no videos.</summary>
    public static HeadlessMachine Offline() => new() { Cloud = new MemoryFolder { IsUsable = false } };

    private ILogSink LogSink() => FiltersRepeats ? new RepeatFilter(Log, Clock) : Log;

    internal Host CreateHost()
    {
        var host = new Host { Device = Device, Clock = Clock, Settings = Store ?? Settings, Assets = Assets, Log = LogSink() };
        host.Provide(Audio);
        host.Provide(FontLibrary.Shipped);
        host.Provide(host.Settings);
        StandIns.ForEach(host.Provide);
        Services?.Dispose();
        Services = new LocalServices(host, Files, Cloud, Notifier);
        return host;
    }
}
